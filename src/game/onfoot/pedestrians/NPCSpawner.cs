/*
 * Fills a pool with deactivated pedestrians after StartDelay, then runs a loop that finds the
 * player, lists the route points once, and at each PassInterval tops up the surroundings and takes
 * back whoever was left behind. TopUp counts the pedestrians near the player and hands shuffled
 * nearby points to TryPlace, which moves one from npcPool to activeNPCs; TakeBackFrom moves them
 * the other way. A pedestrian is in only one of the two collections at a time, and none are made
 * after the start, so maxTotalNPC caps the crowd.
 */
using Tavrin.Game.Driving;

namespace Tavrin.Game.OnFoot;

/// <summary>Keeps the routes near the player peopled, from a pool of pedestrians that is made once.</summary>
public sealed class NPCSpawner : Component
{
    public const float StartDelay = 8;

    const float SearchInterval = 0.5f, PassInterval = 0.2f;
    const int AttemptsPerNeeded = 3, ScatterTries = 15;

    public IReadOnlyList<WaypointManagers> waypointManagers = [];
    public IReadOnlyList<Template> npcPrefabs = [];
    public int maxTotalNPC = 200;

    /// <summary>Pedestrians are counted and placed within this distance of the player, and taken back beyond it.</summary>
    public float activationDistance = 50;

    public int minActiveNPC = 7;
    public bool useSubPoints = true;
    public float minSpawnDistanceBetweenNPC = 3, randomSpawnRadius = 4;
    public string playerName = PlayerPositionManager.AnchorName;
    public Transform? playerSearchRoot, playerReference;

    /// <summary>Lets a scene rule out spots, such as those at which the player is looking.</summary>
    public Func<Vector3, bool>? MayAppearAt;

    readonly List<SpawnPoint> spawnPoints = [], candidates = [];
    readonly List<SceneObject> activeNPCs = [];
    readonly Queue<SceneObject> npcPool = new();
    Transform? playerTransform;

    sealed record SpawnPoint(WaypointManagers manager, Waypoint waypoint, int waypointIndex, int groupID);

    protected override void OnStart() => CallAfter(StartDelay, CreateNpc);

    void CreateNpc()
    {
        // With no prefabs the loop ends at once and the pool stays empty, so TryPlace later
        // refuses every spot.
        for (int i = 0; i < maxTotalNPC && npcPrefabs.Count > 0; i++) ReturnToPool(Scenes.Spawn(Chance.Pick(npcPrefabs)));
        Run(KeepPeopled());
    }

    IEnumerable<Wait> KeepPeopled()
    {
        while ((playerTransform = FindPlayer()) is null) yield return Wait.Seconds(SearchInterval);
        BuildSpawnPoints();
        while (true)
        {
            while (!playerTransform.Exists()) yield return Wait.Frame;
            // Topping up comes first, so whoever is taken back in this pass can be placed again in
            // the next one at the earliest.
            TopUp(playerTransform.Position);
            TakeBackFrom(playerTransform.Position);
            yield return Wait.Seconds(PassInterval);
        }
    }

    Transform? FindPlayer()
    {
        if (playerReference.Exists()) return playerReference;
        var found = playerSearchRoot.Exists() ? playerSearchRoot.Owner.FindInTree(playerName) : Find.Active(playerName);
        // Kept in playerReference, so a later call returns it without a search. A failed search
        // leaves null, and KeepPeopled tries again.
        return playerReference = found?.Transform;
    }

    void BuildSpawnPoints()
    {
        foreach (var route in waypointManagers.Where(route => route.Exists()))
        {
            // The index counts the skipped points too, so it stays valid as an index into the
            // route's own list.
            foreach (var (index, waypoint) in route.waypoints.Index())
                if (waypoint.point.Exists()) spawnPoints.Add(new SpawnPoint(route, waypoint, index, waypoint.groupID));
        }
        Log.Info($"Spawn Points ساخته شد: {spawnPoints.Count}");
    }

    void TopUp(Vector3 player)
    {
        int needed = minActiveNPC;
        foreach (var npc in activeNPCs)
            if (npc.IsActive && IsNear(npc.Transform, player)) needed--;
        if (needed <= 0) return;

        ShuffleCandidates(player);
        // Spots may fail, so there are more attempts than places to fill. With 7 needed and 4
        // candidates there are up to 21 attempts, and the remainder goes round the shuffled list
        // about five times.
        int attempts = candidates.Count == 0 ? 0 : AttemptsPerNeeded * needed;
        for (int attempt = 0; attempt < attempts && needed > 0; attempt++)
            if (TryPlace(candidates[attempt % candidates.Count])) needed--;
    }

    void ShuffleCandidates(Vector3 player)
    {
        candidates.Clear();
        foreach (var spot in spawnPoints)
            if (spot.waypoint.point.Exists() && IsNear(spot.waypoint.point, player)) candidates.Add(spot);
        for (int i = 0; i < candidates.Count; i++)
        {
            // The partner is drawn from i onwards, so a spot that has had its turn is not moved
            // again.
            int other = Chance.Int(i, candidates.Count);
            (candidates[i], candidates[other]) = (candidates[other], candidates[i]);
        }
    }

    // Someone run down lies where they fell until they are taken away: put back in the pool, they would come out again dead.
    void TakeBackFrom(Vector3 player)
    {
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (int i = activeNPCs.Count - 1; i >= 0; i--)
        {
            var npc = activeNPCs[i];
            if (npc.Exists() && (IsNear(npc.Transform, player) || npc.GetInChildren<NPCReaction>() is { isDead: true })) continue;
            if (npc.Exists()) ReturnToPool(npc);
            activeNPCs.RemoveAt(i);
        }
    }

    bool IsNear(Transform thing, Vector3 player) => Vector3.Distance(thing.Position, player) <= activationDistance;

    bool TryPlace(SpawnPoint spot)
    {
        if (npcPool.Count == 0) return false;
        var centre = CentreOf(spot.waypoint);
        // Without a MayAppearAt every centre is allowed. It is asked about the centre, not about
        // the scattered position that is found afterwards.
        if (MayAppearAt?.Invoke(centre) == false || !TryFindGround(centre, out var position)) return false;
        // Taken from the pool only when the ground is found, so a refused spot costs no
        // pedestrian. One that was destroyed while pooled is dropped here.
        if (npcPool.Dequeue().OrNull() is not { } npc) return false;

        if (npc.GetInChildren<NavigationAgent>() is { } agent) Ready(agent, position);
        else npc.Transform.Position = position;
        npc.Transform.Rotation = Rotations.Yaw(Chance.Between(0, 360));
        npc.GetInChildren<NPCReaction>()?.SetWaypointManager(spot.manager, spot.waypointIndex);
        npc.Activate();
        // Added at once, so the next placement in the same pass keeps its distance from this one.
        activeNPCs.Add(npc);
        return true;
    }

    Vector3 CentreOf(Waypoint waypoint)
    {
        var subPoint = useSubPoints && waypoint.subPoints.Count > 0 ? Chance.Pick(waypoint.subPoints) : null;
        return subPoint.Exists() ? subPoint.Position : waypoint.point!.Position;
    }

    bool TryFindGround(Vector3 centre, out Vector3 position)
    {
        // The centre itself is the last resort, after 15 scattered tries have found nothing free.
        for (int i = 0; i < ScatterTries; i++)
            if (IsFreeGround(centre + Chance.InSphere().Flat() * randomSpawnRadius, out position)) return true;
        return IsFreeGround(centre, out position);
    }

    bool IsFreeGround(Vector3 near, out Vector3 position)
    {
        if (!Navigation.Sample(near, randomSpawnRadius, out position)) return false;
        // Distance is measured from the sampled position, which may differ from the one asked for.
        // Exactly minSpawnDistanceBetweenNPC apart is still allowed.
        foreach (var npc in activeNPCs)
            if (npc.IsActive && Vector3.Distance(npc.Transform.Position, position) < minSpawnDistanceBetweenNPC) return false;
        return true;
    }

    // Agents that are all alike would stop in a row and never agree on who gives way.
    static void Ready(NavigationAgent agent, Vector3 position)
    {
        agent.Enabled = true;
        agent.Warp(position);
        agent.StoppingDistance = Chance.Between(0.8f, 1.8f);
        agent.AvoidancePriority = Chance.Int(20, 80);
    }

    void ReturnToPool(SceneObject npc)
    {
        npc.GetInChildren<NavigationAgent>()?.ClearPath();
        npc.Deactivate();
        npcPool.Enqueue(npc);
    }
}
