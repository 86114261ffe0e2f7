/*
 * Engines, road noises, crashes, horns, doors and garage sounds are defined here. Engines are
 * EngineVoice objects described by numbers, while the rest are clips rendered from recipes through
 * Once or Loop. In a loop, the rates of the wobbles and steady tones are chosen to complete whole
 * cycles within its length, so they end where they began; keep to that when changing a rate or a
 * length. HornPair serves both the held horn and the toots, and Bubbles makes liquid for the fuel
 * pump and for the fountain.
 */
using static Tavrin.Content.Curve;
using static Tavrin.Content.Loudness;
using static Tavrin.Content.Synth;

namespace Tavrin.Content;

/// <summary>Every sound effect in the game, as a recipe. Those whose summary says "loop" are meant for a looping source.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The run of numbers after the rasp varies in length: four here and for the pick-up, six for
    /// the saloon and the lorry, eight for the sports car. Each run starts at 1 and goes no higher.
    /// </summary>
    public static readonly EngineVoice HatchbackEngine = new("Hatchback", exhaustHertz: 190, rasp: 0.45f, 1, 0.7f, 0.9f, 0.8f);
    public static readonly EngineVoice SaloonEngine = new("Saloon", exhaustHertz: 160, rasp: 0.2f, 1, 0.8f, 0.9f, 0.75f, 0.95f, 0.85f);
    public static readonly EngineVoice PickUpEngine = new("Pick-up", exhaustHertz: 130, rasp: 0.6f, 1, 0.5f, 0.85f, 0.65f);
    public static readonly EngineVoice LorryEngine = new("Lorry", exhaustHertz: 95, rasp: 1, 1, 0.6f, 0.8f, 0.45f, 0.9f, 0.7f);

    public static readonly EngineVoice SportsEngine =
        new("Sports", exhaustHertz: 210, rasp: 0.9f, 1, 0.5f, 0.9f, 1, 0.45f, 0.8f, 0.5f, 0.6f);

    public static readonly AudioClip Starter = Once(1.1f, Plain, s =>
    {
        // The pulses quicken from 6 towards 11 a second and multiply the whole cranking sound, so
        // motor whine and noise surge together.
        var compression = s.Pulses(Glide(6, 11, 0.3f), 0.7f);
        var cranking = (s.Saw(Wobble(150, 25, 9)).Band(700, 1.5f) + s.Noise().Band(250)) * compression * Through((0.55f, 1), (0.7f, 0));
        // The engine catches: pulses rise from 18 a second at 0.5 s to 75 at 0.75, then settle to
        // 35.
        var firing = s.Pulses(Through((0.5f, 18), (0.75f, 75), (1.1f, 35)), 0.25f).Band(170, 1.5f).Driven(2);
        // Firing fades in from 0.5 to 0.65 s while cranking fades out from 0.55 to 0.7, so the two
        // overlap and no hole is left between them.
        return s.Tick(1800) * 0.5f + cranking * 0.7f + firing * Through((0.5f, 0), (0.65f, 1), (1.1f, 0));
    });

    /// <summary>A loop; raise its pitch with the boost.</summary>
    public static readonly AudioClip Turbo = Loop(1, Faint, s => s.Sine(Wobble(2600, 12, 7)) * 0.3f + s.Noise().Band(2900, 5));

    /// <summary>
    /// The wobble swings the level between 0.4 and 1 at 26 times a second, which gives the escaping
    /// air its flutter.
    /// </summary>
    public static readonly AudioClip TurboRelease = Once(0.6f, Soft, s =>
        (s.Noise().Band(Glide(4800, 1900, 0.25f), 2.5f) * Wobble(0.7f, 0.3f, 26)).Struck(0.14f, attack: 0.01f));

    /// <summary>A loop.</summary>
    public static readonly AudioClip Nitro = Loop(1.5f, Plain, s =>
        s.Noise().Band(170) * s.Flutter(30, 0.7f) + s.Noise().Band(900, 0.8f) * 0.6f + s.Noise().Band(4200, 1.5f) * 0.3f);

    /// <summary>A loop.</summary>
    public static readonly AudioClip TyreSqueal = Loop(2, Plain - 2, s =>
    {
        // Over the 2 s loop the two wobbles make 11 and 7 whole turns, so both pitches are back at
        // their start when it repeats.
        var rubber = s.Sine(Wobble(930, 28, 5.5f)) * s.Flutter(25, 0.9f) + s.Sine(Wobble(1010, 40, 3.5f)) * s.Flutter(18, 0.9f) * 0.7f;
        return (rubber * 0.5f + s.Noise().Band(960, 9)).Driven(2.2f) + s.Noise().Band(450, 0.8f) * 0.5f;
    });

    /// <summary>A loop of tyres and wind; raise its volume with speed.</summary>
    public static readonly AudioClip RoadNoise = Loop(2, Soft, s => s.Noise().Band(140, 0.8f) + s.Noise().Band(650, 0.6f) * 0.4f);

    /// <summary>
    /// The ringing pitches are not multiples of one another, so they are heard as sheet metal and
    /// not as a note.
    /// </summary>
    public static readonly AudioClip ImpactLight = Once(0.45f, Plain, s =>
        s.Thump(85, 0.05f) + s.Noise().Struck(0.035f).Band(600) * 0.8f + s.Ring(0.06f, 310, 523, 871, 1390) * 0.3f);

    public static readonly AudioClip ImpactHeavy = Once(1.3f, Violent - 2, s =>
    {
        var crumple = s.Crackle(Glide(2500, 0, 0.1f)).Band(850, 1.2f) + s.Noise().LowPass(Glide(5000, 400, 0.12f)).Struck(0.13f);
        var panels = s.Ring(0.18f, 143, 251, 419, 677, 1130) * 0.4f;
        var shards = s.Crackle(Glide(110, 0, 0.25f));
        // One set of shards is used twice. The second pass comes 0.04 s later and higher, so each
        // splinter seems to bounce.
        var glass = shards.Band(4300, 300) + shards.After(0.04f).Band(6100, 350);
        // Glass stays outside the drive, which would smear its separate grains into the crash.
        return (s.Thump(52, 0.13f) + crumple + panels).Driven(2.5f) + glass.After(0.06f) * 0.2f;
    });

    /// <summary>A loop.</summary>
    public static readonly AudioClip Horn = Loop(0.5f, Strong - 1, s => HornPair(s, 410, 512));

    /// <summary>Two impatient toots, for traffic.</summary>
    public static readonly AudioClip Toot = Once(0.65f, Plain, s =>
        HornPair(s, 440, 548) * Through((0, 0), (0.01f, 1), (0.12f, 1), (0.14f, 0), (0.21f, 0), (0.22f, 1), (0.56f, 1), (0.62f, 0)));

    /// <summary>A loop.</summary>
    public static readonly AudioClip Siren = Loop(2.5f, Plain, s => s.Sine(Wobble(980, 340, 0.4f)).Driven(2.5f).LowPass(3500).Echoed(0.2f));

    /// <summary>A loop of one tick and one tock.</summary>
    public static readonly AudioClip Indicator = Loop(0.8f, Faint - 3, s => s.Tick(2300).After(0.01f) + s.Tick(1500).After(0.41f) * 0.8f);

    public static readonly AudioClip DoorOpen = Once(0.35f, Soft, s =>
        s.Tick(1900) * 0.6f + (s.Tick(950, 0.015f) + s.Thump(130, 0.03f) * 0.5f).After(0.06f));

    public static readonly AudioClip DoorShut = Once(0.4f, Plain, s =>
        s.Thump(68, 0.055f) + s.Noise().Struck(0.03f).Band(380) * 0.8f + s.Tick(2100).After(0.025f) * 0.35f);

    /// <summary>A loop.</summary>
    public static readonly AudioClip FuelPour = Loop(2, Soft, s =>
        Bubbles(s, 420, 610, 830) * 0.6f + s.Noise().Band(1700) * s.Flutter(12, 0.5f) * 0.5f + s.Pulses(50, 0.5f).Band(100, 2) * 0.15f);

    /// <summary>Two bursts of an air wrench and a spanner put down.</summary>
    public static readonly AudioClip Repair = Once(1.3f, Plain - 2, s =>
    {
        var wrench = (s.Noise() * s.Pulses(34, 0.25f)).Band(1900, 2) + s.Saw(Glide(300, 640, 0.08f)).Band(1200) * 0.2f;
        var burst = wrench * Through((0, 0), (0.02f, 1), (0.25f, 1), (0.3f, 0));
        // A burst lasts 0.3 s, so the second runs from 0.38 to 0.68 and the spanner lands in the
        // quiet at 0.85.
        return burst + burst.After(0.38f) + s.Ring(0.1f, 1870, 2950, 4410).After(0.85f) * 0.4f;
    });

    static Wave HornPair(Synth s, float low, float high)
    {
        // Both reeds pass through the same filters and drive, as one horn. In the half-second Horn
        // loop, 410 and 512 Hz make 205 and 256 whole cycles.
        var reeds = s.Saw(low) + s.Saw(high);
        return (reeds.Band(low * 2, 1) + reeds.Band(2400, 3) * 0.5f).Driven(2).LowPass(4500);
    }

    /// <summary>
    /// Each pitch has its own crackle, so the streams pop independently. A pitch of 420 sways
    /// between 315 and 525 Hz, six times a second, which fits the whole-second loops that use it.
    /// </summary>
    static Wave Bubbles(Synth s, params float[] pitches) =>
        Wave.Sum(pitches.Select(hertz => s.Crackle(22).Band(Wobble(hertz, hertz / 4, 6), 25)));
}
