namespace Tavrin.Platform;

/// <summary>Throws particles of one style. Its random source is its own, so that effects never change what the rules draw.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Effect
{
    /// <summary>An emitter that seems to have moved faster than this was put somewhere else, and leaves nothing along the way.</summary>
    const float FastestMove = 150;

    /// <summary>Particles shrink away within this many of their own sizes of the eye, where they would fill the screen.</summary>
    const float NearestSizes = 3;

    Particle[] particles = [];
    RandomSource? random;
    Vector3 lastPosition, velocity;
    double clock;
    float owed;
    int next, burstOwed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>How fast its time runs.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Plays each time it comes to life or is enabled.</summary>
    public bool PlayOnStart { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Throws the burst and starts the stream, here and in every emitter below this object.</summary>
    public void Play() => SetEmitting(Owner, true);

    /// <summary>Ends the stream, here and in every emitter below this object. What is in the air lives out its life.</summary>
    public void Stop() => SetEmitting(Owner, false);

    /// <summary>Throws some particles from where the emitter is at the end of this frame, whether or not it is playing.</summary>
    public void Emit(int count) => burstOwed = Math.Min(burstOwed + count, Style.Most);

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Transform.Position;
        if (PlayOnStart) Begin();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta * SimulationSpeed;
        if (seconds <= 0) return;
        clock += seconds;
        var position = Transform.Position;
        velocity = (position - lastPosition) / seconds;
        if (velocity.Length() > FastestMove) velocity = Vector3.Zero;
        lastPosition = position;

        for (; burstOwed > 0; burstOwed--) Throw(age: 0);
        float rate = IsEmitting ? Math.Clamp(Rate, 0, Style.Most / Style.Lifetime.High) : 0;
        for (owed += rate * seconds; owed >= 1; owed--) Throw(age: (owed - 1) / rate);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, owed, burstOwed) = (false, 0, 0);
        Array.Clear(particles);
    }

    internal override void Draw(Vector3 eye)
    {
        if (particles.Length == 0 || Vector3.Distance(eye, Transform.Position) > FarthestSeen) return;
        Span<Matrix4x4> placements = stackalloc Matrix4x4[particles.Length];
        Span<Colour> colours = stackalloc Colour[particles.Length];
        int count = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[(next + i) % particles.Length];
            float age = (float)(clock - particle.Birth);
            if (age >= particle.Lifetime) continue;

            var (position, flight) = particle.FlightAt(age, Style);
            if (Style.FollowsEmitter) (position, flight) = (Transform.PointToWorld(position), Transform.DirectionToWorld(flight));
            float life = age / particle.Lifetime;
            float size = particle.Size * Along(Style.SizeOverLife, life, float.Lerp);
            size *= Maths.InverseLerp(size, size * NearestSizes, Vector3.Distance(position, eye));
            if (size <= 0) continue;
            placements[count] = particle.Placement(Style, position, flight, age, size, eye);
            colours[count++] = Along(Style.ColourOverLife, life, Colour.Lerp) * particle.Tint * Tint;
        }

        var (mesh, material, _) = Style.Look;
        Drawing.Copies(mesh, material, placements[..count], colours, Owner.Layer, castShadows: false, receiveShadows: false);
    }

    static T Along<T>(T[] stops, float life, Func<T, T, float, T> blend)
    {
        float place = life * (stops.Length - 1);
        int stop = (int)place;
        return blend(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], place - stop);
    }

    static void SetEmitting(SceneObject owner, bool emitting)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not ParticleEmitter emitter) continue;
            if (emitting) emitter.Begin();
            else emitter.IsEmitting = false;
        }

        for (int i = 0; i < owner.Children.Count; i++) SetEmitting(owner.Children[i], emitting);
    }

    void Begin()
    {
        IsEmitting = true;
        Emit(Style.Burst);
    }

    /// <summary>A stream's particles are born part-way through the frame, so that a fast emitter leaves a line and not clumps.</summary>
    void Throw(float age)
    {
        if (particles.Length == 0) particles = new Particle[Style.Most];
        random ??= new RandomSource(Drawing.NextEffectSeed());

        var origin = Style.Centre + (new Vector3(random.Fraction(), random.Fraction(), random.Fraction()) - new Vector3(0.5f)) * Style.Box;
        var launch = DrawDirection(random) * Style.Speed.Draw(random);
        if (!Style.FollowsEmitter)
        {
            origin = Transform.PointToWorld(origin) - velocity * age;
            launch = Transform.DirectionToWorld(launch) + velocity * Style.InheritedSpeed;
        }

        particles[next] = new Particle(
            clock - age, Style.Lifetime.Draw(random), origin, launch, Style.Size.Draw(random),
            random.InSphere().Normalized(), Style.Spin.Draw(random), random.Between(0, 360), random.Pick(Style.Palette));
        next = (next + 1) % particles.Length;
    }

    /// <summary>Drawing the cosine rather than the angle spreads directions evenly instead of crowding the axis.</summary>
    Vector3 DrawDirection(RandomSource from)
    {
        float along = from.Between(MathF.Cos(Style.Cone.Low * Maths.ToRadians), MathF.Cos(Style.Cone.High * Maths.ToRadians));
        var aboutUp = Vectors.FromHeading(from.Between(0, 360)) * MathF.Sqrt(MathF.Max(0, 1 - along * along)) + Vector3.UnitY * along;
        return Rotations.Between(Vector3.UnitY, Style.Direction).Turn(aboutUp);
    }
}
