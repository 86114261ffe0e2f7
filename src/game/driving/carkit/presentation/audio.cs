/*
 * Gives the car engine loops only while the main camera is near enough, and sets their pitch and
 * volume in each physics step. Crossing maxRolloffDistance inwards creates the sources and
 * crossing it outwards removes them, with m_StartedSound recording which state holds. The Simple
 * style plays one loop at full volume, while FourChannel goes through Blend, which weighs each
 * loop by throttle and revs.
 */
namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// The kit car's engine: four loops blended by revs and throttle. Far from the camera it removes every audio source on its object,
/// so the car's other sounds belong on children.
/// </summary>
public sealed class audio : Component
{
    public enum EngineAudioOptions { Simple, FourChannel }

    const float FullVolumeDistance = 5;

    /// <summary>The revs between which the low clips give way to the high ones.</summary>
    const float BlendFrom = 2000, BlendTo = 8000;

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;
    public AudioClip? lowAccelClip, lowDecelClip, highAccelClip, highDecelClip;
    public float pitchMultiplier = 1, lowPitchMin = 1, lowPitchMax = 6, highPitchMultiplier = 0.25f;
    public float maxRolloffDistance = 500;
    public float dopplerLevel = 1;
    public bool useDoppler = true;
    public required controller m_CarController;
    public inputManager? InputManager;
    public AIcontroller? aicontroler;

    public AudioSource? m_LowAccel, m_LowDecel, m_HighAccel, m_HighDecel;
    public bool m_StartedSound;

    protected override void OnPhysicsStep()
    {
        // Without a main camera there is no distance to judge by, so the loops stay as they were.
        if (Camera.Main is not { } camera) return;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        if (m_StartedSound && distance > maxRolloffDistance) StopSound();
        if (!m_StartedSound && distance < maxRolloffDistance) StartSound();
        if (!m_StartedSound) return;

        float revShare = m_CarController.engineRPM / m_CarController.maxRPM;
        // With the default settings, half of maxRPM gives 1 + 5 * 0.5 = 3.5 for the low clips and
        // 3.5 * 0.25 = 0.875 for the high ones. The cap holds when the revs pass maxRPM.
        float pitch = MathF.Min(lowPitchMin + (lowPitchMax - lowPitchMin) * revShare, lowPitchMax) * pitchMultiplier;
        if (engineSoundStyle == EngineAudioOptions.Simple) Set(m_HighAccel, pitch * highPitchMultiplier, volume: 1);
        else Blend(pitch);
    }

    /// <summary>The two sides of a cross-fade that does not dip in the middle.</summary>
    static (float Falling, float Rising) CrossFade(float share) => (1 - share * share, 1 - (1 - share) * (1 - share));

    /// <summary>
    /// The style is read here only to choose the loops, so changing it while they play adds none
    /// until the next start.
    /// </summary>
    void StartSound()
    {
        m_HighAccel = AddLoop(highAccelClip);
        if (engineSoundStyle == EngineAudioOptions.FourChannel)
            (m_LowAccel, m_LowDecel, m_HighDecel) = (AddLoop(lowAccelClip), AddLoop(lowDecelClip), AddLoop(highDecelClip));
        m_StartedSound = true;
    }

    void StopSound()
    {
        foreach (var source in Owner.Components.OfType<AudioSource>()) source.Remove();
        // The fields still hold the removed sources; this flag keeps the physics step from
        // touching them until StartSound replaces them.
        m_StartedSound = false;
    }

    /// <summary>
    /// A loop is silent until Set gives it a volume later in the same step. The random starting
    /// point keeps loops of similar clips from running in unison, and a missing clip starts at 0.
    /// </summary>
    AudioSource AddLoop(AudioClip? clip) => Owner.Add(new AudioSource
    {
        Clip = clip,
        Volume = 0,
        Spatial = 1,
        Loop = true,
        PlayOnStart = true,
        Time = Chance.Between(0, clip?.Length ?? 0),
        FullVolumeDistance = FullVolumeDistance,
        SilentDistance = maxRolloffDistance,
    });

    void Blend(float pitch)
    {
        // Reversing, having no input manager, or the controller's test flag all count as no
        // throttle, which leaves only the two decel loops audible.
        float throttle = InputManager is { vertical: > 0 } && !m_CarController.test ? InputManager.vertical : 0;
        var (coasting, pulling) = CrossFade(throttle);
        // At 5000 revs the share is 0.5, so low and high are both 0.75. At half throttle as well,
        // each of the four loops plays at 0.75 * 0.75 = 0.5625.
        var (low, high) = CrossFade(Maths.InverseLerp(BlendFrom, BlendTo, m_CarController.engineRPM));
        Set(m_LowAccel, pitch, pulling * low);
        Set(m_LowDecel, pitch, coasting * low);
        Set(m_HighAccel, pitch * highPitchMultiplier, pulling * high);
        Set(m_HighDecel, pitch * highPitchMultiplier, coasting * high);
    }

    void Set(AudioSource? source, float pitch, float volume)
    {
        if (source is not null) (source.Pitch, source.Volume, source.Doppler) = (pitch, volume, useDoppler ? dopplerLevel : 0);
    }
}
