namespace Tavrin.Content;

/// <summary>Ways to put <see cref="Guard"/>s in a scene or a stage. The parent should stand at the world's origin.</summary>
public static class Guards
{
    /// <summary>A guard who keeps a post or, given more points, walks from it through them and back, round and round.</summary>
    public static Guard AddGuard(this SceneObject parent, Place post, GuardKind? kind = null, params Vector3[] round)
    {
        var guard = new Guard(kind ?? GuardKind.Sentry);
        guard.Body.Transform.SetPose(post.Position, post.Rotation);
        if (round.Length > 0) guard.Enemy.Round = [.. round, post.Position];
        parent.AddChild(guard.Body);
        return guard;
    }

    /// <summary>
    /// Guards of any kind who come running when the returned object, which starts switched off, is activated:
    /// one from the first place of each pair to the second.
    /// </summary>
    public static SceneObject AddReinforcements(this SceneObject parent, params (Place From, Vector3 To)[] runs)
    {
        var squad = parent.AddChild("Reinforcements").Hidden();
        GuardKind[] kinds = [GuardKind.Sentry, GuardKind.Rifleman];
        squad.Add(new EnemyPool { Templates = [.. kinds.Select(kind => (Template)(() => new Guard(kind).Body))] });
        foreach (var (from, to) in runs)
        {
            var destination = squad.AddChild("Destination", to).Transform;
            squad.AddChild("Placer", from.Position, from.Yaw).Add(new vAISpawnOneEnemy { destination = destination });
        }

        return squad;
    }
}
