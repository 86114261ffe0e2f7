/*
 * Builds the smoke, skid marks, flame and sparks of cars, and holds two base styles, SparkShower
 * and Plume, that fire, explosions and bullet impacts also copy from. Tyre smoke, skid marks and
 * the nitro flame are made idle, and the car's effect components switch them on and off as it
 * drives. Tyre smoke is white so that the tint set by CarTyreEffects shows as it is.
 */
namespace Tavrin.Content;

public static partial class Effects
{
    /// <summary>Tint it for coloured smoke.</summary>
    public static ParticleEmitter TyreSmoke() => Lasting("Tyre smoke", playOnStart: false, new ParticleStyle(ParticleLooks.Smoke)
    {
        Rate = 26,
        Most = 24,
        Lifetime = (0.6f, 0.9f),
        Box = new(0.2f, 0.05f, 0.2f),
        Cone = (0, 65),
        Speed = (0.8f, 1.8f),
        InheritedSpeed = 0.45f,
        Drag = 2.5f,
        Gravity = -1.2f,
        Spin = (30, 90),
        Size = (0.7f, 1.1f),
        SizeOverLife = [0.3f, 0.8f, 1, 1.15f],
        ColourOverLife = Thinning(Colour.White, 0.55f),
    });

    /// <summary>Belongs just above the point where a tyre touches the road.</summary>
    public static Trail SkidMark() => new SceneObject("Skid mark").Add(new Trail(ParticleLooks.Square, Rubber)
    {
        Emitting = false,
        LiesFlat = true,
        Width = 0.22f,
        Lifetime = 9,
        Tint = Colour.Hex(0x141210, 0.55f),
    });

    /// <summary>Burns backwards, along -z.</summary>
    public static ParticleEmitter NitroFlame()
    {
        // FollowsEmitter keeps the flame at the exhaust however fast the car goes. 130 a second,
        // living up to 0.17 s, makes about 22 at once, within Most; the halo's 24 a second makes
        // about 4 of its 5.
        var jet = new ParticleStyle(ParticleLooks.Flame)
        {
            Rate = 130,
            Most = 24,
            Lifetime = (0.11f, 0.17f),
            FollowsEmitter = true,
            Direction = -Vector3.UnitZ,
            Cone = (0, 4),
            Speed = (6, 8),
            Spin = 600,
            Size = (0.2f, 0.27f),
            SizeOverLife = [0.5f, 1, 0.75f, 0.2f],
            ColourOverLife = [Colour.Hex(0xEFFFFF), Colour.Hex(0x5FE0FF), Colour.Hex(0x2F7BFF), Colour.Hex(0x7A4DFF)],
        };
        var halo = jet with
        {
            Look = ParticleLooks.Glow,
            Rate = 24,
            Most = 5,
            Speed = 2.5f,
            Size = (0.8f, 1),
            ColourOverLife = Thinning(Colour.Hex(0x3C9BFF), 0.6f),
        };
        return Lasting("Nitro flame", playOnStart: false, jet, halo);
    }

    /// <summary>From a damaged engine. Raise its rate and darken its tint as the damage grows.</summary>
    public static ParticleEmitter DamageSmoke() => Lasting("Damage smoke", playOnStart: false, Plume(Colour.Hex(0x8C8A88)));

    /// <summary>Metal on metal or on stone; thrown about +z, so face it along the contact's normal.</summary>
    public static SceneObject Sparks() => Once("Sparks", SparkShower);

    static readonly Material Rubber = new("Rubber") { Unlit = true, Blending = Blending.Transparent, TwoSided = true, IsDecal = true };

    /// <summary>
    /// The cone of 85 degrees fills nearly the whole half-space in front of +z, so sparks fly off a
    /// surface and not into it, provided that +z is turned along the normal.
    /// </summary>
    static ParticleStyle SparkShower => new(ParticleLooks.Streak)
    {
        Burst = 22,
        Lifetime = (0.25f, 0.6f),
        Direction = Vector3.UnitZ,
        Cone = (0, 85),
        Speed = (3, 8),
        Gravity = 10,
        Drag = 1.2f,
        Size = (0.035f, 0.06f),
        Stretch = 0.06f,
        SizeOverLife = [1, 1, 0.3f],
        ColourOverLife = [WhiteHot, Yellow, Orange],
    };

    /// <summary>
    /// Most leaves room for a higher rate: 10 a second, living up to 1.8 s, makes 18 puffs of the
    /// 26. Above about 14 a second the limit can be reached, and Most has to grow too.
    /// </summary>
    static ParticleStyle Plume(Colour colour) => new(ParticleLooks.Smoke)
    {
        Rate = 10,
        Most = 26,
        Lifetime = (1.2f, 1.8f),
        Box = new(0.4f, 0, 0.4f),
        Cone = (0, 18),
        Speed = (1, 1.6f),
        InheritedSpeed = 0.5f,
        Drag = 1.2f,
        Gravity = -1.8f,
        Sway = 0.12f,
        Spin = (20, 70),
        Size = (0.65f, 1),
        SizeOverLife = [0.25f, 0.7f, 1, 1.2f],
        ColourOverLife = Thinning(colour, 0.7f),
    };
}
