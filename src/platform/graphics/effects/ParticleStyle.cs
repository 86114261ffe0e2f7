namespace Tavrin.Platform;

/// <summary>Everything about one kind of particle. It never changes, so emitters share it.</summary>
public sealed record ParticleStyle(ParticleLook Look)
{
    /// <summary>Particles a second that an emitter starts with.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once each time an emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>
    /// The most that one emitter keeps alive. It bounds the cost of drawing, whatever rate is asked for.
    /// A burst always fits.
    /// </summary>
    public int Most { get => Math.Max(field, Burst); init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Particles are born anywhere in a box of this size about <see cref="Centre"/>.</summary>
    public Vector3 Box { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The axis of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the axis: 0 is a jet, 180 is every way, and 90 exactly is a ring.</summary>
    public Spread Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The share of the emitter's own velocity that particles leave with.</summary>
    public float InheritedSpeed { get; init; }

    /// <summary>Particles live in the emitter's space and move with it, as a flame on a moving car must.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they swing from side to side as they go, in metres.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>A streak is as long as the way it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Evenly spaced from birth to death.</summary>
    public Colour[] ColourOverLife { get; init; } = [Colour.White];

    /// <summary>Each particle is tinted by one of these.</summary>
    public Colour[] Palette { get; init; } = [Colour.White];
}
