namespace Tavrin.Content;

/// <summary>What floats over an enemy: its health once it is hurt, and a ring that fills as it notices the player.</summary>
public sealed class EnemyBadge : Component
{
    const float Width = 46, BarHeight = 7, RingSize = 26, ShownWithin = 55;

    readonly Health health;
    readonly Enemy? mind;
    readonly SceneObject screen, pin;
    readonly Image bar, ring, sign;

    EnemyBadge(Health health, float height, Enemy? mind)
    {
        (this.health, this.mind) = (health, mind);
        pin = health.Owner.AddChild("Pin").With(new MapPin(Icons.Crosshair, Theme.Danger)).Hidden();
        screen = health.Owner.AddScreen("Badge", ScreenOrder.WorldMarkers).Hidden();
        var spot = screen.AddBox("Spot", Width, BarHeight)
            .With(new FollowsWorldPoint { Target = health.Transform, Offset = Vector3.UnitY * height, MaxDistance = ShownWithin });
        bar = spot.AddProgressBar("Health", Theme.Danger, height: BarHeight).Fill();
        ring = spot.AddProgressRing("Suspicion", RingSize, Theme.Saffron).At(Anchor.Bottom, y: BarHeight + 3);
        ring.Get<Image>()!.Colour = Theme.Glass;
        sign = ring.Owner.AddIcon(Icons.Eye, RingSize * 0.58f);
    }

    /// <param name="mind">Without one the health is always shown, which picks out a small machine against the town.</param>
    public static void AddTo(Health health, float height, Enemy? mind = null) => health.Owner.Add(new EnemyBadge(health, height, mind));

    protected override void OnLateFrame()
    {
        bool showsBar = health.Fraction < 1 || mind is null, alert = mind is { IsAlert: true };
        float suspicion = alert ? 1 : mind?.Vigilance.Suspicion ?? 0;
        screen.SetActive(!health.IsDead && (showsBar || suspicion > 0));
        pin.SetActive(alert);

        bar.Owner.SetActive(showsBar);
        bar.FillAmount = health.Fraction;
        ring.Owner.SetActive(suspicion > 0);
        ring.FillAmount = suspicion;
        (ring.BorderColour, sign.Icon) = alert ? (Theme.Danger, Icons.Warning) : (Theme.Saffron, Icons.Eye);
    }
}
