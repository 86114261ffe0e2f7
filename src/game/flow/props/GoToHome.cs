namespace Tavrin.Game.Flow;

/// <summary>Hides a named item, and brings it back at its home a little later.</summary>
public sealed class GoToHome : Component
{
    const float AwaySeconds = 3;

    public string itemName = "";
    public required Transform homePosition;

    public void MoveItemToHome()
    {
        if (Find.Active(itemName) is { } item) Run(BringBack(item));
        else Log.Warning($"Item not found: {itemName}");
    }

    IEnumerable<Wait> BringBack(SceneObject item)
    {
        item.Deactivate();
        yield return Wait.Seconds(AwaySeconds);
        if (!item.Exists()) yield break;

        item.Transform.Position = homePosition.Position;
        item.Activate();
    }
}
