/*
 * One call to SwapTheObjects runs the whole sequence, and the order matters: the driver is killed
 * while the car still exists, the car's pose is noted before it is destroyed, and the wreck is
 * spawned at that pose before the cut-scene starts.
 */
using Tavrin.Game.Driving;

namespace Tavrin.Game.OnFoot;

/// <summary>Blows up the player's car: kills him if he is in it, leaves a wreck in its place and plays a cut-scene.</summary>
public sealed class DestroyCarPrefab : Component
{
    public SceneObject? objectToDestroy;

    /// <summary>The wreck.</summary>
    public Template? prefabToInstantiate;

    public Vector3 destroyedObjectPosition;
    public Quaternion destroyedObjectRotation = Quaternion.Identity;
    public string timelineObjectName = "";
    public PlayerPositionManager? carManager;

    bool hasLeftWreck;

    public void SwapTheObjects()
    {
        carManager = carManager.OrNull() ?? Find.First<PlayerPositionManager>();
        if (carManager is { CarButton: true })
        {
            carManager.EnterExitCar();
            PlayerKilled.Kill("Player exited car and died.");
        }

        // If the car is already gone, the two pose fields keep what they last held, and the wreck
        // uses that.
        if (objectToDestroy.Exists())
        {
            (destroyedObjectPosition, destroyedObjectRotation) = (objectToDestroy.Transform.Position, objectToDestroy.Transform.Rotation);
            objectToDestroy.Destroy();
        }

        // A second call leaves no second wreck, though it still plays the cut-scene.
        if (prefabToInstantiate is not null && !hasLeftWreck)
        {
            hasLeftWreck = true;
            Scenes.Spawn(prefabToInstantiate, destroyedObjectPosition, destroyedObjectRotation);
        }

        NamedTimeline.Play(timelineObjectName, "Timeline object with name not found: ");
    }
}
