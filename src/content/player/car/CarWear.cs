namespace Tavrin.Content;

/// <summary>What its health does to the player's car: smoke that thickens, and in the end a blast.</summary>
public sealed class CarWear(CarDesign design, Health health, ParticleEmitter smoke) : Component
{
    /// <summary>The share of its health below which a car smokes.</summary>
    public const float SmokingBelow = 0.4f;

    const float ThinnestSmoke = 0.25f, WreckSeconds = 15;

    public void ShowSmoke()
    {
        smoke.Rate = smoke.Style.Rate * Maths.Lerp(1, ThinnestSmoke, health.Fraction / SmokingBelow);
        if (health.Fraction >= SmokingBelow) smoke.Stop();
        else if (!smoke.IsEmitting) smoke.Play();
    }

    /// <summary>Kills whoever is at the wheel and leaves a burning shell. The <see cref="CarMount"/> then sends for another car.</summary>
    public void WriteOff()
    {
        Scenes.Spawn(Effects.Explosion, Transform.Position, Quaternion.Identity);
        Owner.Add(new DestroyCarPrefab { objectToDestroy = Owner, prefabToInstantiate = Wreck, timelineObjectName = Respawn.WreckScene })
            .SwapTheObjects();

        // Destruction waits for the end of the frame, and the car must not meet its own shell before then.
        Owner.Deactivate();
    }

    SceneObject Wreck()
    {
        var shell = CarWreck.Of(design);
        var wreck = new SceneObject("Wreck") { Layer = Layers.Props }.With(new ShortLived(WreckSeconds));
        wreck.AddModel(shell);
        wreck.AddEffect(Effects.Fire(), smoke.Transform.LocalPosition);
        wreck.Add(new BoxCollider { Centre = shell.Mesh.Bounds.Centre, Size = shell.Mesh.Bounds.Size });
        return wreck.With(new RigidBody { Mass = Owner.Require<RigidBody>().Mass });
    }
}
