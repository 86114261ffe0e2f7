namespace Tavrin.Content;

/// <summary>Stages a little scene afresh each time the player comes near a place, and strikes it when they have gone.</summary>
public sealed class ThereWhenNear(Template scene, Place place, PlayerRig rig) : Component
{
    const float Near = 90, Gone = 120, Interval = 0.5f;

    SceneObject? staged;

    protected override void OnStart() => CallEvery(Interval, Check);

    void Check()
    {
        float distance = rig.Position.FlatDistanceTo(place);
        if (distance > Gone) staged.OrNull()?.Destroy();
        else if (distance < Near && !staged.Exists()) staged = Scenes.Spawn(scene, place.Position, place.Rotation, Owner);
    }
}
