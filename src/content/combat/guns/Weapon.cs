/*
 * Build turns the record into a live gun object, and wires the gun's own signals to the flash,
 * recoil, sounds, tracers and impacts, so that the Gun component needs to know nothing of them.
 */
namespace Tavrin.Content;

/// <summary>A kind of gun, whole: how it shoots, looks and sounds.</summary>
public sealed record Weapon(string Name, GunDesign Design, GunModel Model, AudioClip Report, Icon Icon)
{
    const float ReportReach = 14, PitchVariety = 0.05f;

    /// <summary>One of them, ready to go in a figure's hand.</summary>
    public Gun Build()
    {
        var root = new SceneObject(Name);
        // The aim state belongs to the model, so it is copied into this gun's design and the
        // shared record stays as it was.
        var gun = root.Add(new Gun(Design with { AimState = Model.AimState }));
        var model = root.AddModel(Model.Model).Owner;
        var flash = model.AddEffect(Effects.MuzzleFlash(), Model.Muzzle);
        gun.Fired.Wire(flash.Play, model.Add(new GunRecoil(Design.Kick)).Jolt, () => Sound(Report, root));
        gun.ReloadBegan.Wire(() => Sound(Sounds.Reload, root));
        gun.Landed.Wire(shot => Show(shot, flash.Transform.Position));
        return gun;
    }

    /// <summary>
    /// Pitch falls between 0.95 and 1.05, so that repeated shots do not sound identical.
    /// </summary>
    static void Sound(AudioClip clip, SceneObject gun) =>
        Audio.PlayAt(clip, gun.Transform.Position, pitch: 1 + Chance.Between(-PitchVariety, PitchVariety), reach: ReportReach);

    static void Show(Shot shot, Vector3 muzzle)
    {
        Scenes.Spawn(Effects.Tracer(muzzle, shot.End));
        // The tracer is drawn even for a miss, but an impact needs something struck that is not on
        // the player's layer.
        if (shot.Struck is { Owner.Layer: not Layers.Player }) Scenes.Spawn(Effects.BulletImpact, shot.End, Rotations.Facing(shot.Normal));
    }
}
