namespace Tavrin.Game.Flow;

/// <summary>Hides the rain while anything solid is in a box round its object. Hang it high enough to clear the player.</summary>
public sealed class RainDetector : Component
{
    public SceneObject? rainChild;
    public Vector3 boxSize = new(1, 5, 1);
    public float checkInterval = 0.5f;

    readonly Collider[] results = new Collider[10];
    float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < checkInterval) return;
        timer = 0;
        rainChild.OrNull()?.SetActive(!IsSheltered());
    }

    bool IsSheltered()
    {
        foreach (var found in results.AsSpan(0, Physics.OverlapBox(Transform.Position, boxSize, Quaternion.Identity, results)))
            if (found.Owner != Owner) return true;
        return false;
    }
}
