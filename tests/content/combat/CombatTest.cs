namespace Tavrin.Tests;

/// <summary>The real player, armed, on open ground and facing along z, with the mouse captured.</summary>
public abstract class CombatTest : PhysicsTest
{
    protected PlayerRig Rig { get; private set; } = null!;

    protected CombatRig Combat => Rig.Combat;

    protected SceneObject Field { get; private set; } = null!;

    protected Gun Gun => Combat.Shooter.Gun;

    protected static int Money => Wallet.money;

    protected static Place Ahead(float metres, float yaw = 180, float right = 0) => new(new Vector3(right, 0, metres), yaw);

    /// <summary>The reasons that are popped up just now.</summary>
    protected string[] Popups => [.. Combat.Popups.textParent!.Owner.Children.Select(popup => popup.Name)];

    protected void Begin(Place? carStart = null)
    {
        Ground();
        Field = new SceneObject("Scene");
        Field.AddSaveFiles();
        Rig = PlayerRig.AddTo(Field, new Place(Vector3.Zero), carStart);
        Scenes.Spawn(Field);
        Host.RunSeconds(0.2f);
    }

    /// <summary>Raises the sights and lays them on a point. Turning swings the camera, so it takes a few goes.</summary>
    protected void AimAt(Vector3 point)
    {
        Hold(Key.MouseRight);
        for (float passed = 0; passed < 0.5f; passed += Host.FrameSeconds)
        {
            Rig.Character.Camera.TurnTowards(point, share: 1);
            Host.RunFrames();
        }
    }

    protected void ShootAt(Vector3 point)
    {
        AimAt(point);
        Tap(Key.MouseLeft);
    }

    /// <summary>A guard who does nothing but take what he is given.</summary>
    protected Guard AddDummy(Place place, GuardKind? kind = null)
    {
        var guard = Field.AddGuard(place, kind);
        guard.Enemy.Enabled = false;
        Host.RunFrames(2);
        return guard;
    }
}
