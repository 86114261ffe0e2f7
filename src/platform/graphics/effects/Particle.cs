namespace Tavrin.Platform;

/// <summary>
/// A particle as it was born. Its later state is worked out from its age when it is drawn, so it flies the same at any frame rate
/// and costs nothing in a frame that nobody sees.
/// </summary>
readonly record struct Particle(
    double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, Vector3 Axis, float Spin, float Phase, Colour Tint)
{
    const float SwayRadiansPerSecond = 4;

    public (Vector3 Position, Vector3 Velocity) FlightAt(float age, ParticleStyle style)
    {
        var pull = -Vector3.UnitY * style.Gravity;
        var start = Origin + Axis.Flat() * (style.Sway * MathF.Sin(SwayRadiansPerSecond * age));
        if (style.Drag <= 0) return (start + (Velocity + pull * (age / 2)) * age, Velocity + pull * age);

        var terminal = pull / style.Drag;
        float kept = MathF.Exp(-style.Drag * age);
        return (start + terminal * age + (Velocity - terminal) * ((1 - kept) / style.Drag), Vector3.Lerp(terminal, Velocity, kept));
    }

    /// <summary>Where its mesh goes for an eye at a given point.</summary>
    public Matrix4x4 Placement(ParticleStyle style, Vector3 position, Vector3 velocity, float age, float size, Vector3 eye)
    {
        float turn = Phase + Spin * age;
        var away = position - eye;
        return style.Look.Facing switch
        {
            ParticleFacing.Tumbling => Maths.Compose(position, Rotations.About(Axis, turn), new Vector3(size)),
            ParticleFacing.Camera =>
                Maths.Compose(position, Rotations.Facing(away) * Rotations.About(Vector3.UnitZ, turn), new Vector3(size)),
            _ => Effect.Strip(position, velocity * style.Stretch + velocity.Normalized() * size, size, away),
        };
    }
}
