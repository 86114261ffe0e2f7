namespace Tavrin.Content;

/// <summary>What a fight is staged with, besides its enemies and pickups.</summary>
public static class Battlefield
{
    const float ZoneHeight = 4;

    /// <summary>
    /// Counts the deaths of all guards and drones below this object. It reaches its one target at <paramref name="goal"/>.
    /// </summary>
    public static KillCounter AddKillCounter(this SceneObject root, int goal)
    {
        if (root.Get<KillCounterManager>() is null) root.Add(new KillCounterManager { searchRoot = root.Transform });
        return root.Add(new KillCounter { killTargets = [goal] });
    }

    /// <summary>A zone that, once the player has been in it, makes its place the one that he comes back to after dying.</summary>
    public static SceneObject AddCheckpoint(this SceneObject parent, Place place, float width = 8)
    {
        var zone = parent.AddZone("Checkpoint", place, new Vector3(width, ZoneHeight, width));
        return zone.With(new Checkpoint());
    }

    /// <summary>Crates side by side, across the way that the place faces. Two layers hide a person who stands.</summary>
    public static void AddCrateWall(this SceneObject parent, Place place, int length, int layers)
    {
        const float Askew = 4;
        var crate = PropModels.Crate.Mesh.Bounds.Size;
        var wall = parent.AddChild("Crate Wall", place.Position, place.Yaw);
        var size = crate * new Vector3(length, layers, 1);
        wall.Layer = Layers.Props;
        wall.Add(BoxCollider.Standing(size));
        for (int i = 0; i < length * layers; i++)
        {
            var slot = new Vector3(i % length - (length - 1) / 2f, i / length, 0);
            wall.AddModel(PropModels.Crate, crate * slot, yaw: i % 2 == 0 ? Askew : -Askew);
        }
    }

    /// <summary>A zone in which a siren sounds whenever the player walks in.</summary>
    public static SceneObject AddAlarmZone(this SceneObject parent, Place place, Vector2 size)
    {
        var zone = parent.AddZone("Alarm Zone", place, new Vector3(size.X, ZoneHeight, size.Y));
        return zone.With(new EnemyDetectSound { PlayerDetected = zone.Add(new AudioSource(Sounds.Alarm) { Volume = 0.6f }) });
    }
}
