namespace Tavrin.Tests;

public sealed class PropColliderTests() : EngineTest(GameScenes.All)
{
    /// <summary>Props that stand as objects of their own and that nobody should be able to walk or drive through.</summary>
    static readonly string[] SolidProps = ["Crate", "Barrier", "TyreStack", "Gantry", "Signpost"];

    [Theory]
    [InlineData(SceneNames.City, 0)]
    [InlineData(SceneNames.City, 3)]
    [InlineData(SceneNames.Level3, 0)]
    public void EveryCrateBarrierAndGantryThatStandsInAPlaceIsSolid(string scene, int stage)
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, stage);
        Scenes.Open(scene);
        Host.RunSeconds(1);

        // The bazaar's regulars turn up only for someone close by.
        if (scene == SceneNames.City)
        {
            PlayerRig.InScene.Character.Body.Transform.Position = Places.Bazaar.Raised(1);
            Host.RunSeconds(1);
        }

        var found = new Collider[32];
        var props = Find.All<MeshRenderer>().Where(renderer => SolidProps.Contains(renderer.Mesh?.Name)).ToList();
        Assert.NotEmpty(props);
        foreach (var prop in props)
        {
            // Its own box, turned with it: whatever solid thing of its own or of what it is part of stands in that.
            var (box, place) = (prop.Mesh!.Bounds, prop.Transform);
            int count = Physics.OverlapBox(place.PointToWorld(box.Centre), box.Size * place.Scale, place.Rotation, found);
            bool solid = found.AsSpan(0, count).ToArray().Any(collider => IsPartOf(collider.Owner, prop.Owner));
            Assert.True(solid, $"{prop.Owner.Path} at {prop.Transform.Position} can be walked through.");
        }
    }

    /// <summary>The prop itself, a part of it, or the pile or wall that it is one of.</summary>
    static bool IsPartOf(SceneObject solid, SceneObject prop)
    {
        if (solid == prop.Parent) return true;
        for (var holder = solid; holder is not null; holder = holder.Parent)
            if (holder == prop) return true;
        return false;
    }
}
