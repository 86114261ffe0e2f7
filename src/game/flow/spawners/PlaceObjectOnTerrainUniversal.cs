namespace Tavrin.Game.Flow;

/// <summary>Puts an object for a few seconds wherever the player clicks or taps on the world.</summary>
public sealed class PlaceObjectOnTerrainUniversal : Component
{
    public required Template objectToPlace;
    public float minDestroyTime = 2, maxDestroyTime = 5;

    // A click counts as a touch as well, so only one of the two may place.
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft)) PlaceAt(Input.MousePosition);
        else if (Input.Touches is [{ Began: true } touch, ..]) PlaceAt(touch.Position);
    }

    void PlaceAt(Vector2 pixel)
    {
        if (Camera.Main is not { } camera || !Physics.CastRay(camera.ScreenRay(pixel), camera.Far, out var hit)) return;
        Scenes.Spawn(objectToPlace, hit.Point, Quaternion.Identity).DestroyAfter(Chance.Between(minDestroyTime, maxDestroyTime));
    }
}
