/*
 * Compares the car's state with what is already showing and switches effects only when the two
 * differ, so that nothing is restarted on every physics step. The handbrake drives the tyre marks
 * and skid sound, and the controller's playPauseSmoke drives the smoke. Nitro is switched by calls
 * to the two emitter methods, which also set the controller's nitrusFlag that cameraController
 * widens its view by.
 */
namespace Tavrin.Game.Driving.CarKit;

/// <summary>The tyre marks, smoke and nitro flames of the player's kit car, and their sounds.</summary>
public sealed class carEffects : Component
{
    /// <summary>
    /// The cap is reached at 200 km/h; at 50 km/h the rate is 500.
    /// </summary>
    const int PuffsPerKph = 10, MostPuffs = 2000;

    public AudioSource? skidClip, NitroSound;
    public Trail[] tireMarks = [];
    public ParticleEmitter[] smoke = [], nitrusSmoke = [];

    public controller? controller;
    public inputManager? IM;
    public bool smokeFlag, lightsFlag, tireMarksFlag;

    public void startNitrusEmitter() => BurnNitro(true);

    public void stopNitrusEmitter() => BurnNitro(false);

    protected override void OnStart()
    {
        // On a rival both stay null, which turns every effect off.
        if (!HasTag(KitTags.Rival)) (controller, IM) = (Get<controller>(), Get<inputManager>());
    }

    protected override void OnPhysicsStep()
    {
        if (controller is null || IM is null) return;
        if (IM.handbrake != tireMarksFlag) MarkRoad(IM.handbrake);
        if (controller.playPauseSmoke != smokeFlag) Switch(smoke, smokeFlag = controller.playPauseSmoke);
        if (!smokeFlag) return;
        foreach (var emitter in smoke) emitter.Rate = Math.Min(PuffsPerKph * (int)controller.KPH, MostPuffs);
    }

    static void Switch(ParticleEmitter[] emitters, bool on)
    {
        foreach (var emitter in emitters)
        {
            if (on) emitter.Play();
            else emitter.Stop();
        }
    }

    static void Switch(AudioSource? sound, bool on)
    {
        if (on) sound?.Play();
        else sound?.Stop();
    }

    void MarkRoad(bool marking)
    {
        tireMarksFlag = marking;
        foreach (var mark in tireMarks) mark.Emitting = marking;
        Switch(skidClip, marking);
    }

    void BurnNitro(bool burning)
    {
        // A repeated call stops here, so holding nitro does not restart the flames or their sound.
        if (controller is null || controller.nitrusFlag == burning) return;
        controller.nitrusFlag = burning;
        Switch(nitrusSmoke, burning);
        if (nitrusSmoke.Length > 0) Switch(NitroSound, burning);
    }
}
