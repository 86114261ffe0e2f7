/*
 * Weapon, blast, alarm and drone sounds are mixed here from synthesised parts. Each field gives
 * Once or Loop a length in seconds, a loudness and a recipe that shapes raw waves from the synth
 * and adds them up. The three guns share Gunshot and differ in body pitch and duration; the
 * shotgun and the reload also share Slide. Delays add up where one delayed wave sits inside
 * another, so check the total against the clip's length when retiming.
 */
using static Tavrin.Content.Curve;
using static Tavrin.Content.Loudness;
using static Tavrin.Content.Synth;

namespace Tavrin.Content;

public static partial class Sounds
{
    public static readonly AudioClip Pistol = Once(0.7f, Strong + 1, s => Gunshot(s, bodyHertz: 130, seconds: 0.035f));
    public static readonly AudioClip Rifle = Once(0.7f, Strong + 1, s => Gunshot(s, bodyHertz: 95, seconds: 0.045f) + s.Tick(3600) * 0.4f);

    public static readonly AudioClip Shotgun = Once(1.1f, Violent, s =>
        Gunshot(s, bodyHertz: 60, seconds: 0.09f) + Slide(s).After(0.5f) * 0.25f);

    public static readonly AudioClip Reload = Once(1.1f, Soft, s =>
    {
        var magazineOut = s.Tick(2400) * 0.6f + s.Noise().Struck(0.04f, attack: 0.03f).Band(1500, 2) * 0.25f;
        var magazineIn = s.Tick(1100, 0.014f) + s.Thump(170, 0.02f) * 0.5f;
        // Slide has a delay of 0.14 s of its own, so the action is pulled at 0.75 s and let go at
        // 0.89, within the 1.1 s clip.
        return magazineOut + magazineIn.After(0.45f) + Slide(s).After(0.75f);
    });

    public static readonly AudioClip DryClick = Once(0.12f, Faint, s => s.Tick(2800) + s.Ring(0.012f, 1750, 4100).After(0.012f) * 0.4f);

    /// <summary>A bullet or a blow landing on a body.</summary>
    public static readonly AudioClip Hit = Once(0.25f, Plain, s => s.Thump(105, 0.035f) + s.Noise().Struck(0.02f).Band(900) * 0.8f);

    /// <summary>
    /// Pitch and level peak together at 0.13 s, as the arm passes; the level is back at zero by
    /// 0.33, just before the end.
    /// </summary>
    public static readonly AudioClip Throw = Once(0.35f, Soft, s =>
        s.Noise().Band(Through((0, 400), (0.13f, 1500), (0.35f, 500)), 2) * Through((0, 0), (0.13f, 1), (0.33f, 0)));

    public static readonly AudioClip Explosion = Once(2.8f, Violent + 2, s =>
    {
        var blast = s.Noise().LowPass(Glide(6000, 260, 0.13f)).Normalised().Struck(0.4f);
        var rumble = (s.Noise().Band(75) * s.Flutter(9, 0.7f)).Struck(0.65f, attack: 0.03f);
        var debris = s.Crackle(Glide(220, 0, 0.45f)).Band(1700).Struck(0.7f).After(0.2f);
        // Debris joins after the drive and the echo, so neither touches it.
        return (s.Thump(38, 0.25f) * 0.6f + blast * 1.5f + rumble * 0.6f).Driven(3).Echoed(0.25f) + debris * 0.25f;
    });

    public static readonly AudioClip BombBeep = Once(0.14f, Plain - 3, s => s.Sine(1976).Driven(1.5f) * Through((0, 0), (0.004f, 1)));

    /// <summary>A guard or a camera has seen the player.</summary>
    public static readonly AudioClip Alarm = Once(1.1f, Plain, s =>
    {
        // One whoop is over at 0.3 s. The copy at 0.36 therefore follows a short gap and ends at
        // 0.66, leaving the rest for the echo.
        var whoop = s.Saw(Glide(480, 1050, 0.14f)).LowPass(2800) * Through((0, 0), (0.02f, 1), (0.26f, 1), (0.3f, 0));
        return (whoop + whoop.After(0.36f)).Echoed(0.25f);
    });

    /// <summary>A loop of four rotors, slightly at odds with each other.</summary>
    public static readonly AudioClip DroneHum = Loop(2, Plain - 3, s =>
        (s.Saw(Wobble(182, 2, 1)) + s.Saw(185.5f) + s.Saw(Wobble(191, 3, 1.5f)) + s.Saw(176.5f)).Band(800, 0.6f)
        + s.Noise().Band(3000) * 0.15f);

    static Wave Gunshot(Synth s, float bodyHertz, float seconds)
    {
        // The filters follow the body pitch. For the pistol's 130 Hz and 0.035 s, the crack
        // darkens from 11000 towards 1170 Hz, and the tail sits at 650 Hz with a time of 0.1225 s.
        var crack = s.Noise().LowPass(Glide(11000, bodyHertz * 9, seconds)).Struck(seconds, attack: 0.0003f);
        var tail = s.Noise().Band(bodyHertz * 5, 0.7f).Struck(seconds * 3.5f) * 0.15f;
        return (crack + s.Thump(bodyHertz, seconds) * 0.7f + tail).Driven(3.5f).Echoed(0.13f);
    }

    /// <summary>A gun's action pulled back and let go.</summary>
    static Wave Slide(Synth s) => s.Tick(1700, 0.015f) * 0.7f + (s.Tick(2600, 0.01f) + s.Ring(0.02f, 1240, 3300) * 0.3f).After(0.14f);
}
