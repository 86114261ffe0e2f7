namespace Tavrin.Content;

/// <summary>A guard to practise on. He has no mind, keeps his gun out of sight, and gets up again after each fall.</summary>
public sealed class RangeDummy(Health health) : Component
{
    const float DownSeconds = 3, BadgeHeight = 2.15f;

    public Signal FelledByBody { get; } = new();

    public Signal FelledByHead { get; } = new();

    public static RangeDummy AddTo(SceneObject spot)
    {
        var figure = new Figure(Looks.Guard);
        var walker = new Walker("Dummy", figure, Layers.Enemies);
        walker.Body.Add(new Head(figure.Joint(Bone.Head)));
        walker.Body.Add(new AimAnimations { AimDisActive = figure.RightHand.AddModel(GunModels.Pistol.Model).Owner });
        EnemyBadge.AddTo(walker.Health, BadgeHeight);
        var dummy = walker.Body.Add(new RangeDummy(walker.Health));
        spot.AddChild(walker.Body);
        return dummy;
    }

    protected override void OnCreate() => health.Died.Wire(_ => Fall());

    void Fall()
    {
        (health.LastDamage.ToHead ? FelledByHead : FelledByBody).Raise();
        CallAfter(DownSeconds, health.Restore);
    }
}
