namespace Tavrin.Platform;

/// <summary>
/// A body in a trigger, however many of its colliders overlap it. It enters when the first of them does and leaves when the last
/// one does, so that a car of two boxes passes a gate once and is not half gone while the other half is still inside.
/// </summary>
sealed class TriggerVisit
{
    /// <summary>The colliders counted together that overlapped the trigger at the last step, and at this one.</summary>
    public int Before, Now;

    /// <summary>
    /// Those of this step that stopped overlapping. A body whose colliders all went without one of them leaving was switched off,
    /// which sends no exit.
    /// </summary>
    public int Leaving;

    bool told;

    public RigidBody Body { get; set; } = null!;

    /// <summary>For the visit of one part of the body, that of the whole body.</summary>
    public TriggerVisit? Whole { get; set; }

    /// <summary>What the trigger or the body is told of the visit in this step, for the first contact that can tell it.</summary>
    public Callback Claim(bool touching)
    {
        if (told) return Callback.None;
        var callback = (Before > 0, Now > 0) switch
        {
            (false, true) => Callback.TriggerEnter,
            (true, true) => Callback.TriggerStay,
            (true, false) when Leaving > 0 => Callback.TriggerExit,
            _ => Callback.None,
        };

        // An exit is told by a collider that left, an enter or a stay by one that is inside, so that it is handed as the other.
        if (callback == Callback.None || touching == (callback == Callback.TriggerExit)) return Callback.None;
        told = true;
        return callback;
    }

    public void Settle()
    {
        (Before, Now, Leaving, told) = (Now, 0, 0, false);
    }
}

/// <summary>A trigger, by its enabling, and the part of a body in it that its handlers could tell from another.</summary>
readonly record struct PartOfVisitor(int Trigger, SceneObject Part, bool IsTrigger, RigidBody Body);

/// <summary>The visits of bodies to triggers, counted afresh each step from the contacts between their colliders.</summary>
/// <typeparam name="TKey">The trigger collider, by its enabling, and what of the body is counted together.</typeparam>
sealed class TriggerVisits<TKey>
    where TKey : struct
{
    /// <summary>More than a drive through the town ever has at once, made with the world so that play allocates nothing for them.</summary>
    const int Prepared = 32;

    readonly Dictionary<TKey, TriggerVisit> byKey = new(Prepared);
    readonly List<(TKey Key, TriggerVisit Visit)> open = new(Prepared);
    readonly Stack<TriggerVisit> spare = new(Prepared);

    public TriggerVisits()
    {
        for (int i = 0; i < Prepared; i++) spare.Push(new TriggerVisit());
    }

    /// <summary>Counts one contact between the trigger and a collider of the body, as it stands after the step.</summary>
    public TriggerVisit Note(TKey key, RigidBody body, bool touching, bool wasTouching)
    {
        if (!byKey.TryGetValue(key, out var visit))
        {
            visit = spare.TryPop(out var reused) ? reused : new TriggerVisit();
            visit.Body = body;
            byKey.Add(key, visit);
            open.Add((key, visit));
        }

        if (touching) visit.Now++;
        else if (wasTouching) visit.Leaving++;
        return visit;
    }

    public TriggerVisit? Find(TKey key) => byKey.GetValueOrDefault(key);

    /// <summary>Once every contact has been reported: this step's count becomes the next one's, and visits that are over go.</summary>
    public void Settle()
    {
        int kept = 0;
        for (int i = 0; i < open.Count; i++)
        {
            var (key, visit) = open[i];
            visit.Settle();
            if (visit.Before > 0)
            {
                open[kept++] = open[i];
                continue;
            }

            byKey.Remove(key);
            (visit.Body, visit.Whole) = (null!, null);
            spare.Push(visit);
        }

        open.RemoveRange(kept, open.Count - kept);
    }
}
