namespace Tavrin.Platform;

/// <summary>Keeps a <see cref="Contact"/> for every two colliders that are near each other and have a body between them.</summary>
sealed class BroadPhase
{
    readonly List<Proxy> stale = [], unpaired = [], neighbours = [];
    readonly HashSet<(int, int)> pairs = [];
    readonly Stack<Contact> spareContacts = new();
    int lastId;

    public BoundsTree Tree { get; } = new();

    /// <summary>In the order in which they arose, so that a run repeats exactly.</summary>
    public List<Contact> Contacts { get; } = [];

    public int StepsDone { get; set; }

    /// <summary>
    /// What a trigger is told of a body: each part that its handlers could tell from another once, the colliders of one kind on one
    /// object being one part. A car's boxes are one; the zone round it, on an object of its own, is another.
    /// </summary>
    public TriggerVisits<PartOfVisitor> PartVisits { get; } = new();

    /// <summary>What the body's object is told: each trigger once, whatever of the body is in it.</summary>
    public TriggerVisits<(int Trigger, RigidBody Body)> BodyVisits { get; } = new();

    public void SettleVisits()
    {
        PartVisits.Settle();
        BodyVisits.Settle();
    }

    public int NextId() => ++lastId;

    public void RequestRefresh(Proxy proxy) => stale.Add(proxy);

    public void RequestPairing(Proxy proxy)
    {
        if (!proxy.AwaitsPairing) unpaired.Add(proxy);
        proxy.AwaitsPairing = true;
    }

    /// <summary>Brings every collider that was moved or changed up to date.</summary>
    public void Refresh()
    {
        foreach (var proxy in stale) proxy.Refresh();
        stale.Clear();
    }

    public void PairNewNeighbours()
    {
        foreach (var proxy in unpaired)
        {
            proxy.AwaitsPairing = false;
            if (proxy.Id == 0) continue;
            Tree.FindOverlapping(proxy.LooseBounds, neighbours);
            foreach (var other in neighbours)
                if (other.Body != proxy.Body) Pair(proxy, other);
        }

        unpaired.Clear();
    }

    /// <summary>Forgets pairs that have drifted apart or lost a collider. The latter end without an exit.</summary>
    public void DropFinishedPairs()
    {
        int kept = 0;
        for (int i = 0; i < Contacts.Count; i++)
        {
            var contact = Contacts[i];
            if (contact.IsCurrent && (contact.IsTouching || contact.A.LooseBounds.Overlaps(contact.B.LooseBounds)))
            {
                if (kept != i) Contacts[kept] = contact;
                kept++;
                continue;
            }

            pairs.Remove(contact.Key);
            contact.Close();
            spareContacts.Push(contact);
        }

        Contacts.RemoveRange(kept, Contacts.Count - kept);
    }

    void Pair(Proxy a, Proxy b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        if (!pairs.Add((a.Id, b.Id))) return;
        var contact = spareContacts.TryPop(out var spare) ? spare : new Contact();
        contact.Open(a, b);
        Contacts.Add(contact);
    }
}
