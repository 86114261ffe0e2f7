/*
 * OnStart chooses the first checkpoint, finds the player under this object's parent and listens
 * for his death. OnCharacterDead then runs ReloadRoutine, which waits and calls
 * ReloadAtLastSpawnPoint; outside callers reach the same method at once through
 * SpawnAtLastSpawnPoint. The player is looked up again after each scene load, so the links follow
 * a new one.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Keeps the active checkpoint, and puts the player there in full health a while after he dies.</summary>
public class GameSpawnController : Component
{
    public Transform[] spawnPoints = [];

    /// <summary>The checkpoint of a scene that has no <see cref="spawnPoints"/>.</summary>
    public Transform? spawnPoint;

    public float reloadDelay = 3;
    public bool displayInfoInFadeText = true;

    SceneObject? currentPlayer;
    OnFootInput? currentController;

    /// <summary>The first to start, for as long as it lives.</summary>
    public static GameSpawnController? instance { get => field.OrNull(); private set; }

    public Transform? activeSpawnPoint { get; private set; }

    public Signal onReload { get; } = new();

    public void SetActiveSpawnPoint(int index)
    {
        // An index out of range leaves the checkpoint as it was. With three points, 0 to 2 are
        // accepted.
        if (index < 0 || index >= spawnPoints.Length) return;
        activeSpawnPoint = spawnPoints[index];
        Tell($"Checkpoint set: {activeSpawnPoint.Owner.Name}");
    }

    public void SpawnAtLastSpawnPoint() => ReloadAtLastSpawnPoint();

    public void ReloadAtLastSpawnPoint()
    {
        // Without a player or a checkpoint nothing moves and onReload is not raised.
        if (!currentPlayer.Exists() || !activeSpawnPoint.Exists()) return;

        currentPlayer.Transform.SetPose(activeSpawnPoint.Position, activeSpawnPoint.Rotation);
        currentPlayer.Get<RigidBody>()?.Halt();
        if (currentController.Exists())
        {
            currentController.Health.Restore();
            currentController.Motor.Velocity = Vector3.Zero;
            currentController.Enabled = true;
        }

        Tell("Player reloaded at last checkpoint");
        onReload.Raise();
    }

    protected override void OnStart()
    {
        // The getter gives null once the holder is destroyed, so the next controller to start can
        // take its place.
        instance ??= this;
        Scenes.Loaded.Add(OnSceneLoaded);
        activeSpawnPoint = spawnPoints.Length > 0 ? spawnPoints[0] : spawnPoint;
        FindPlayer();
        Tell("Initialized Scene");
    }

    protected override void OnDestroy() => Scenes.Loaded.Remove(OnSceneLoaded);

    protected virtual void FindPlayer()
    {
        if (Owner.Parent is not { } parent)
        {
            Log.Warning("GameSpawnController has no parent! Cannot find Player in parent.");
            return;
        }

        if (parent.GetInChildren<OnFootInput>() is not { } controller)
        {
            Log.Warning("No player character controller found under the parent.");
            return;
        }

        (currentPlayer, currentController) = (controller.Owner, controller);
        // Removing the handler first keeps it registered once when the same player is found again.
        // Otherwise one death would start two reloads.
        controller.Health.Died.Remove(OnCharacterDead);
        controller.Health.Died.Add(OnCharacterDead);
        Tell($"Player linked: {currentPlayer.Name}");
    }

    protected virtual void OnSceneLoaded(string scene) => FindPlayer();

    protected virtual void OnCharacterDead(SceneObject dead) => Run(ReloadRoutine());

    protected virtual IEnumerable<Wait> ReloadRoutine()
    {
        yield return Wait.Seconds(reloadDelay);
        ReloadAtLastSpawnPoint();
    }

    void Tell(string status)
    {
        if (displayInfoInFadeText) Find.First<FadingText>()?.Show(status);
    }
}
