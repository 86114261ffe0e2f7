namespace Tavrin.Game.Flow;

/// <summary>Puts whatever is the first child of an object at a marked spot.</summary>
public sealed class MoveChildToPoint : Component
{
    public Transform? parent, aPosition;

    public void MoveChildToAPosition()
    {
        if (!parent.Exists() || !aPosition.Exists())
        {
            Log.Warning("Parent or A Position is not assigned!");
        }
        else if (parent.Owner.Children is [var child, ..])
        {
            child.Transform.SetPose(aPosition.Position, aPosition.Rotation);
            Log.Info("Child moved to A Position!");
        }
        else
        {
            Log.Warning("Parent has no child!");
        }
    }
}
