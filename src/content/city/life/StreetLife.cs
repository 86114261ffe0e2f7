/*
 * Sets up the collision layers, breakable trees, crowd, regulars and small props when the scene is
 * made. SetUp comes first, as the trees and people rely on its layer rules.
 */
namespace Tavrin.Content;

/// <summary>Everything that lives in the city but its traffic.</summary>
public static class StreetLife
{
    const int PoolSize = 80, CrowdSize = 34;
    const float CrowdRadius = 62, Scatter = 0.5f;

    public static void AddTo(SceneObject scene, City city, PlayerRig rig)
    {
        StreetLayers.SetUp();
        foreach (var tree in city.BreakableTrees) BreakableTree.Fit(tree);

        var root = scene.AddChild("Street Life");
        // The spawner is given this point as its player reference, so its 62-metre radius is
        // measured from a spot ahead of the player, not from the player.
        var crowd = root.AddChild("Crowd Centre").Add(new CrowdCentre(rig));
        root.Add(new NPCSpawner
        {
            waypointManagers = WalkingRoutes.AddTo(root),
            npcPrefabs = Pedestrians.Templates,
            maxTotalNPC = PoolSize,
            minActiveNPC = CrowdSize,
            activationDistance = CrowdRadius,
            randomSpawnRadius = Scatter,
            playerReference = crowd.Transform,
            MayAppearAt = CrowdCentre.IsUnwatched,
        });
        root.Add(new ThereWhenNear(Regulars.OfTheBazaar, Places.Bazaar, rig));
        root.Add(new ThereWhenNear(Regulars.OfThePark, Places.ParkPool, rig));
        StreetProps.AddTo(root);
    }
}
