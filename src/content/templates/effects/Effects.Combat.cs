/*
 * Builds the particle effects of fire, explosions and gunfire, each from a few styles laid over
 * one another. Many layers copy another style and override part of it, so a change to SparkShower,
 * Plume, Chips or DustRing reaches the effects built on it, save for the values they override.
 * Lasting gives an emitter to keep and play again, Once an object to spawn for a single event.
 * Layers thrown about +z rely on the caller to turn them.
 */
namespace Tavrin.Content;

public static partial class Effects
{
    /// <summary>About a metre across, with its smoke and its crackle. It burns while its object is active.</summary>
    public static ParticleEmitter Fire()
    {
        // 44 a second, living 0.9 s at the longest, makes 39.6 flames at once, just within Most.
        // Raise Most along with the rate or the lifetime. The negative gravity makes them rise.
        var flames = new ParticleStyle(ParticleLooks.Flame)
        {
            Rate = 44,
            Most = 40,
            Lifetime = (0.55f, 0.9f),
            Box = new(0.7f, 0.1f, 0.7f),
            Cone = (0, 10),
            Speed = (1.1f, 2),
            InheritedSpeed = 0.8f,
            Gravity = -2.6f,
            Sway = 0.08f,
            Spin = (80, 200),
            Size = (0.45f, 0.75f),
            SizeOverLife = [0.6f, 1, 0.65f, 0.3f, 0],
            ColourOverLife = [WhiteHot, Yellow, Orange, Ember, Ember],
        };
        var smoke = Plume(Soot) with
        {
            Rate = 7,
            Centre = Vector3.UnitY * 1.3f,
            Speed = (1.6f, 2.2f),
            ColourOverLife = [Soot.WithAlpha(0), Soot.WithAlpha(0.6f), Soot.WithAlpha(0.4f), Soot.WithAlpha(0)],
        };
        // SparkShower is a single burst along +z, so a steady upward trickle needs the burst set
        // to 0, a rate, and a new direction.
        var embers = SparkShower with
        {
            Burst = 0,
            Rate = 7,
            Most = 8,
            Direction = Vector3.UnitY,
            Cone = (0, 30),
            Speed = (2, 4),
            Gravity = -1,
            Lifetime = 1,
        };
        var fire = Lasting("Fire", playOnStart: true, flames, smoke, embers);
        fire.Owner.Add(new AudioSource(Sounds.Fire) { Loop = true, PlayOnStart = true, Spatial = 1, SilentDistance = 45 });
        return fire;
    }

    /// <summary>A fireball some eight metres across, with its flash and its bang. It does no damage.</summary>
    public static SceneObject Explosion()
    {
        var flash = Flare(size: 9, seconds: 0.16f);
        var fireball = new ParticleStyle(ParticleLooks.Flame)
        {
            Burst = 26,
            Lifetime = (0.65f, 1.2f),
            Cone = (0, 95),
            Speed = (6, 21),
            Drag = 5.5f,
            Gravity = -7,
            Spin = (40, 140),
            Size = (2, 3.2f),
            SizeOverLife = [0.4f, 1, 1, 0.85f, 0.55f, 0],
            ColourOverLife = [WhiteHot, Yellow, Orange, Ember, Soot, Soot],
        };
        // Keeps the size of the fireball it copies, but lives 1.6 to 2.6 s against 0.65 to 1.2 s,
        // so it still hangs there when the flames are gone.
        var smoke = fireball with
        {
            Look = ParticleLooks.Chunk,
            Burst = 12,
            Lifetime = (1.6f, 2.6f),
            Cone = (0, 60),
            Speed = (4, 13),
            Drag = 2.8f,
            Gravity = -7,
            Spin = (15, 50),
            SizeOverLife = [0, 0.6f, 1, 0.8f, 0.45f, 0],
            ColourOverLife = [Soot, Colour.Hex(0x6E6864), Colour.Hex(0x9A9591)],
        };
        var sparks = SparkShower with { Direction = Vector3.UnitY, Speed = (10, 22), Lifetime = (0.5f, 1.1f), Size = (0.08f, 0.14f) };
        var debris = Chips(Soot) with
        {
            Burst = 14,
            Direction = Vector3.UnitY,
            Speed = (7, 13),
            Lifetime = 1.7f,
            Size = (0.12f, 0.3f),
        };
        // At 84 to 89 degrees from its axis the dust is thrown almost straight outwards, as a
        // thin, fast ring.
        var shock = DustRing with { Burst = 14, Cone = (84, 89), Speed = (22, 27), Size = (1.3f, 1.9f) };

        // The bang plays from this same object, so the length of its clip is passed on to keep the
        // object from ending first.
        var explosion = Once("Explosion", Sounds.Explosion.Length, flash, fireball, smoke, sparks, debris, shock);
        explosion.Add(new AudioSource(Sounds.Explosion) { PlayOnStart = true, Spatial = 1, FullVolumeDistance = 25, SilentDistance = 500 });
        return explosion.WithFlash(intensity: 3, range: 22, seconds: 0.6f, height: 2);
    }

    /// <summary>Stays on the muzzle, facing +z; play it for each shot.</summary>
    public static ParticleEmitter MuzzleFlash()
    {
        // The other two layers copy this one, and with it the 0.06 s life and FollowsEmitter,
        // which holds the flash to a moving muzzle.
        var star = new ParticleStyle(ParticleLooks.Star)
        {
            Burst = 2,
            Lifetime = 0.06f,
            FollowsEmitter = true,
            Size = (0.3f, 0.45f),
            ColourOverLife = [WhiteHot, Yellow],
        };
        var tongues = star with
        {
            Look = ParticleLooks.Streak,
            Burst = 4,
            Direction = Vector3.UnitZ,
            Cone = (0, 16),
            Speed = (5, 8),
            Size = 0.08f,
            Stretch = 0.04f,
            ColourOverLife = [Yellow, Orange],
        };
        var halo = star with { Look = ParticleLooks.Glow, Burst = 1, Size = 0.8f, ColourOverLife = Thinning(Orange, 0.8f) };
        return Lasting("Muzzle flash", playOnStart: false, star, tongues, halo);
    }

    /// <summary>The streak of a shot that has already been resolved. It comes placed: spawn it as it is.</summary>
    public static SceneObject Tracer(Vector3 from, Vector3 to)
    {
        const float Speed = 130, LongestStreak = 4;
        // Short shots get a streak of half their distance, so that it still has room to travel.
        // Over 30 m it is 4 m long and lives (30 - 4) / 130 = 0.2 s; over 6 m it is 3 m long and
        // lives 0.023 s.
        float distance = Vector3.Distance(from, to), length = MathF.Min(LongestStreak, distance / 2);
        var tracer = Once("Tracer", new ParticleStyle(ParticleLooks.Streak)
        {
            Burst = 1,
            Direction = Vector3.UnitZ,
            Speed = Speed,
            Lifetime = (distance - length) / Speed,
            Size = 0.06f,
            Stretch = length / Speed,
            ColourOverLife = [WhiteHot, Yellow],
        });
        // The pose is that of the streak's middle. Over 30 m it runs from 2 m to 28 m, so the tail
        // starts at one end of the shot and the tip stops at the other.
        tracer.Transform.SetPose(Maths.MoveTowards(from, to, length / 2), Rotations.Facing(to - from));
        return tracer;
    }

    /// <summary>For a projectile that really flies: a grenade, a drone's bolt.</summary>
    public static Trail ProjectileTrail() => new SceneObject("Projectile trail").Add(new Trail(ParticleLooks.Square, Surfaces.Veil)
    {
        Width = 0.05f,
        Lifetime = 0.3f,
        Spacing = 0.3f,
        Tint = Yellow,
    });

    /// <summary>Thrown about +z, so face it along the surface's normal.</summary>
    public static SceneObject BulletImpact() => Once("Bullet impact",
        SparkShower with { Burst = 6, Cone = (0, 60), Lifetime = (0.12f, 0.25f) },
        Chips(Sand.Shaded(0.7f)),
        DustRing with { Burst = 4, Direction = Vector3.UnitZ, Cone = (0, 30), Speed = (0.6f, 2.4f), Size = (0.2f, 0.35f) });

    /// <summary>
    /// They hold their full size until late in life and then shrink to nothing, so they do not
    /// blink out.
    /// </summary>
    static ParticleStyle Chips(Colour colour) => new(ParticleLooks.Chunk)
    {
        Burst = 5,
        Lifetime = (0.4f, 0.7f),
        Direction = Vector3.UnitZ,
        Cone = (0, 55),
        Speed = (2, 4),
        Gravity = 12,
        Spin = (200, 600),
        Size = (0.04f, 0.07f),
        SizeOverLife = [1, 1, 1, 0],
        ColourOverLife = [colour],
    };

    /// <summary>
    /// The wide cone makes the ring; BulletImpact narrows it to 30 degrees to get a puff off the
    /// surface instead.
    /// </summary>
    static ParticleStyle DustRing => new(ParticleLooks.Smoke)
    {
        Burst = 10,
        Lifetime = (0.5f, 0.9f),
        Cone = (65, 88),
        Speed = (1.8f, 3.2f),
        Drag = 4,
        Gravity = -0.6f,
        Spin = (30, 90),
        Size = (0.4f, 0.65f),
        SizeOverLife = [0.35f, 0.9f, 1, 1.1f],
        ColourOverLife = Thinning(Sand, 0.6f),
    };
}
