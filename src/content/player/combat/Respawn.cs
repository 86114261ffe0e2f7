namespace Tavrin.Content;

/// <summary>
/// What follows the player's death or his car's: a cut-scene, and then he is back at his checkpoint, or at the nearest roadside if he
/// has reached none, with a car close by and a few seconds in which nothing can hurt him.
/// </summary>
public sealed class Respawn
{
    public const string DeathScene = "Death Cut-scene", WreckScene = "Wreck Cut-scene";

    /// <summary>Its index among the spawn points. Before it comes the player himself, who is then moved to the nearest refuge.</summary>
    const int LastCheckpoint = 1;

    const float GraceSeconds = 3, DeathDistance = 4.2f, WreckDistance = 11;

    static readonly Vector3 WhereHeFalls = new(0, 0, -0.7f);

    readonly Transform checkpoint;
    readonly ImmortalController grace;

    internal Respawn(SceneObject parent, PlayerRig rig, Place start)
    {
        var (root, body) = (parent.AddChild("Respawn"), rig.Character.Body);
        checkpoint = root.AddChild("Checkpoint").Transform;
        grace = root.Add(new ImmortalController { healthController = rig.Health });
        root.Add(new PlayerKilled());

        // The status lines of the controller are for developers; the player gets the cut-scene.
        Controller = root.Add(new GameSpawnController { spawnPoints = [body.Transform, checkpoint], displayInfoInFadeText = false });
        var refuge = AddRefuges(root, rig, start);
        Controller.onReload.Wire(() =>
        {
            if (Controller.activeSpawnPoint != checkpoint) refuge.RespawnPlayer();
            rig.Character.Camera.CutBehind();
            rig.Car?.Mount.BringNear(rig.Position);
            Protect(GraceSeconds);
        });

        AddCutScenes(root, rig);
    }

    public GameSpawnController Controller { get; }

    public DeathCutaway Cutaway { get; private set; } = null!;

    public void SetCheckpoint(Place place)
    {
        checkpoint.SetPose(place.Position, place.Rotation);
        Controller.SetActiveSpawnPoint(LastCheckpoint);
    }

    static DeadSpawnPlayer AddRefuges(SceneObject root, PlayerRig rig, Place start)
    {
        var roadsides = rig.Car?.Mount.Roadsides ?? [];

        // The first roadside is where the car starts, and the player has his own start beside it.
        Place[] places = [start, .. roadsides.Skip(1).Select(CityPlayer.PavementBeside)];
        return root.Add(new DeadSpawnPlayer
        {
            searchRoot = rig.Character.Body.Transform,
            nearestSpawn = [.. places.Select(place => root.AddChild("Refuge", place.Position, place.Yaw).Transform)],
        });
    }

    void AddCutScenes(SceneObject root, PlayerRig rig)
    {
        Cutaway = DeathCutaway.AddTo(root);
        var death = Cutaway.AddScene(DeathScene, Controller.reloadDelay, () =>
            Cutaway.Frame(rig.Character.Body.Transform.PointToWorld(WhereHeFalls), DeathDistance, Texts.YouDied, Icons.Skull));
        var wreck = Cutaway.AddScene(WreckScene, Controller.reloadDelay, () =>
        {
            death.Stop();
            Cutaway.Frame(rig.Car!.Mount.LastSeen, WreckDistance, Texts.CarBlownUp, Icons.Car);
            Protect(Controller.reloadDelay + 1);
        });

        var mourner = root.Add(new DestroyPlayerDead { timelineObjectName = DeathScene });
        rig.Health.Died.Wire(_ =>
        {
            if (rig.IsDriving) rig.Car!.Manager.ExitCar();
            wreck.Stop();
            mourner.SwapTheObjects();
        });
    }

    void Protect(float seconds)
    {
        grace.CancelCalls();
        grace.ActivateImmortal();
        grace.CallAfter(seconds, grace.DeactivateImmortal);
    }
}
