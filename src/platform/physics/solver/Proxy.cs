namespace Tavrin.Platform;

/// <summary>A collider as the simulation knows it. Its transform reports every move, so scenery that stands still costs nothing.</summary>
sealed class Proxy
{
    const int NotInTree = -1;

    /// <summary>Room to move before the tree has to be told.</summary>
    const float Slack = 0.2f;

    const float StepsOfSlack = 4;

    public Shape Shape;
    public Bounds Bounds;

    /// <summary>The bounds that the tree holds: larger, and stretched the way the body is going.</summary>
    public Bounds LooseBounds;

    readonly BroadPhase broadPhase;
    int leaf = NotInTree, movedAfterStep;
    bool stale;

    public Proxy(Collider collider, BroadPhase broadPhase)
    {
        (Collider, this.broadPhase) = (collider, broadPhase);
        collider.Transform.Moved += MarkStale;
    }

    public Collider Collider { get; }

    public RigidBody? Body { get; private set; }

    /// <summary>New each time the collider is enabled and 0 while it is not, which is how old contacts know that they are over.</summary>
    public int Id { get; private set; }

    /// <summary>Its shape was placed anew since the last step.</summary>
    public bool HasMoved => movedAfterStep >= broadPhase.StepsDone;

    public bool AwaitsPairing { get; set; }

    public void Enter()
    {
        Id = broadPhase.NextId();
        MarkStale();
    }

    public void Leave()
    {
        Id = 0;
        Attach(null);
        RemoveFromTree();
    }

    public void Reshaped()
    {
        Body?.ShapesChanged();
        MarkStale();
    }

    public void Refresh()
    {
        stale = false;
        if (Id == 0) return;
        Attach(Collider.Body);
        Shape = Collider.WorldShape();
        Bounds = Shape.Bounds;
        movedAfterStep = broadPhase.StepsDone;
        Cover(Vector3.Zero);
    }

    /// <summary>Makes sure that the tree finds this collider anywhere along a move.</summary>
    public void Cover(Vector3 travel)
    {
        var needed = Swept(travel).Grown(Contact.Margin);
        if (leaf != NotInTree && LooseBounds.Contains(needed.Min) && LooseBounds.Contains(needed.Max)) return;

        var stride = (Body?.Motion.Velocity ?? Vector3.Zero) * Clock.Step;
        LooseBounds = needed.Including(Swept(stride * StepsOfSlack)).Including(Swept(-stride)).Grown(Slack);
        RemoveFromTree();
        leaf = broadPhase.Tree.Insert(this, LooseBounds);
        broadPhase.RequestPairing(this);
    }

    public Bounds Swept(Vector3 travel) =>
        new(Bounds.Min + Vector3.MinNative(travel, Vector3.Zero), Bounds.Max + Vector3.MaxNative(travel, Vector3.Zero));

    void MarkStale()
    {
        if (stale || Id == 0) return;
        stale = true;
        broadPhase.RequestRefresh(this);
    }

    void Attach(RigidBody? body)
    {
        if (body == Body) return;
        Body?.Detach(this);
        Body = body;
        body?.Attach(this);
        broadPhase.RequestPairing(this);
    }

    void RemoveFromTree()
    {
        if (leaf != NotInTree) broadPhase.Tree.Remove(leaf);
        leaf = NotInTree;
    }
}
