namespace Tavrin.Platform;

/// <summary>Lobs a grenade at what the player looks at, for as long as he has any.</summary>
/// <param name="figure">Its throw tells when the hand lets go.</param>
public class Thrower(OnFootInput walker, ShooterInput shooter, CharacterAnimation animation, Animator figure) : Component
{
    const float LongestThrow = 26, ShortestFlight = 0.55f, LongestFlight = 1.35f;

    /// <summary>
    /// From the crown to where the hand lets go: inside the thrower's own capsule, the one place sure to be free of walls.
    /// </summary>
    const float BelowCrown = 0.15f;

    /// <summary>Needs a <see cref="RigidBody"/>. An <see cref="Explosive"/> on it is told who threw it.</summary>
    public Template? Grenade;

    public int Count;

    /// <summary>With this many, he leaves the grenades that he finds.</summary>
    public int Maximum = 6;

    /// <summary>Shows the count.</summary>
    public Label? Counter;

    public Signal Thrown { get; } = new();

    public Signal Collected { get; } = new();

    protected override void OnCreate() => figure.On(FigureStates.ReleaseEvent).Wire(Release);

    protected override void OnStart() => ShowCount();

    protected override void OnFrame()
    {
        bool busy = figure.CurrentState(FigureStates.UpperLayer) == FigureStates.Throw;
        if (busy || Count <= 0 || Clock.Delta <= 0 || !walker.HasControl || !Controls.WasPressed(Buttons.Throw)) return;
        shooter.SquareUp();
        animation.Gesture(FigureStates.Throw);
    }

    protected void ShowCount() => Counter.OrNull()?.Show(Count);

    /// <summary>The count has gone down, and the grenade is about to fly.</summary>
    protected virtual void OnSpent() { }

    void Release()
    {
        if (Count <= 0 || Grenade is null) return;
        Count--;
        ShowCount();
        OnSpent();

        var hand = Transform.Position + Vector3.UnitY * (walker.Motor.Capsule.Height - BelowCrown);
        var grenade = Scenes.Spawn(Grenade, hand, Transform.Rotation);
        grenade.Get<Explosive>()?.Source = Owner;
        grenade.Require<RigidBody>().Velocity = LobVelocity(Goal() - hand);
        Thrown.Raise();
    }

    Vector3 Goal()
    {
        var line = shooter.Sightline;
        return Physics.CastRay(line, LongestThrow, out var hit, new QueryFilter(ignore: Owner)) ? hit.Point : line.At(LongestThrow);
    }

    static Vector3 LobVelocity(Vector3 way)
    {
        float seconds = Maths.Lerp(ShortestFlight, LongestFlight, way.Length() / LongestThrow);
        return way / seconds - Physics.Gravity * seconds / 2;
    }
}
