namespace Tavrin.Platform;

/// <summary>Two colliders that are near each other: whether they touch, and what holds them apart if they do.</summary>
sealed class Contact
{
    /// <summary>Surfaces this close are given to the solver, so that a resting body does not flicker in and out of contact.</summary>
    public const float Margin = 0.04f;

    const float TouchingGap = 0.01f;
    const float WidestTurningMargin = 0.5f;

    /// <summary>While neither side has moved further than this since the points were found, they are kept, not found again.</summary>
    const float Stillness = 0.001f;

    /// <summary>
    /// A step that closes less than this needs no look ahead: the points found within <see cref="Margin"/> still cover it. It is
    /// more than a step's fall from rest.
    /// </summary>
    const float ShortLook = Margin / 4;

    bool isTrigger, wasTouching, canKeepPoints;

    /// <summary>A trigger's other side stopped overlapping it in the last step.</summary>
    bool justLeft;
    Collision collision;

    /// <summary>The points last found, and where the two shapes stood then.</summary>
    Manifold found;
    Shape foundA, foundB;

    public Proxy A { get; private set; } = null!;

    public Proxy B { get; private set; } = null!;

    public (int A, int B) Key { get; private set; }

    public ContactConstraint Constraint { get; } = new();

    public bool IsTouching { get; private set; }

    /// <summary>Neither collider has been switched off since the two met.</summary>
    public bool IsCurrent => A.Id == Key.A && B.Id == Key.B;

    public void Open(Proxy a, Proxy b)
    {
        (A, B, Key) = (a, b, (a.Id, b.Id));
        IsTouching = wasTouching = canKeepPoints = justLeft = false;
        Constraint.Forget();
    }

    public void Close()
    {
        if (IsTouching && !isTrigger) WakeBoth();
        (A, B) = (null!, null!);
    }

    /// <summary>Looks ahead over the coming step; true if the solver has to keep the two apart.</summary>
    public bool Prepare(PhysicsWorld world, float seconds)
    {
        wasTouching = IsTouching;
        isTrigger = A.Collider.IsTrigger || B.Collider.IsTrigger;
        if (isTrigger) return false;

        bool meets = (A.Body is { Kinematic: false } || B.Body is { Kinematic: false }) && MayMeet(world);
        meets &= A.Body is not { GivesWay: true } && B.Body is not { GivesWay: true };
        if (meets && !IsStirring(A) && !IsStirring(B)) return false;
        if (meets && FindPoints(world, seconds)) return true;

        if (IsTouching) WakeSleepers();
        IsTouching = canKeepPoints = false;
        Constraint.Forget();
        return false;
    }

    public void FinishSolving() => IsTouching = Constraint.HasPushed || Constraint.SmallestGap < (wasTouching ? Margin : TouchingGap);

    /// <summary>
    /// For triggers, once the bodies have moved. One that was crossed within a single step counts as entered too, unless it was just
    /// left: a turning shape moved back along its last step as it stands now can reach back into what it has only just left.
    /// </summary>
    public void Sense(PhysicsWorld world)
    {
        if (!isTrigger) return;
        if (!MayMeet(world))
        {
            IsTouching = false;
        }
        else if (A.HasMoved || B.HasMoved)
        {
            var back = (B.Body?.LastTravel ?? Vector3.Zero) - (A.Body?.LastTravel ?? Vector3.Zero);
            IsTouching = A.Swept(back).Overlaps(B.Bounds)
                && (NarrowPhase.Overlap(A.Shape, B.Shape) || (!wasTouching && !justLeft && WasCrossed(back)));
        }

        justLeft = wasTouching && !IsTouching;

        if (!(IsTouching || wasTouching) || !IsCurrent || !IsVisit(out var key, out _)) return;
        var visits = world.BroadPhase;
        var visit = visits.PartVisits.Note(key, key.Body, IsTouching, wasTouching);
        visit.Whole = visits.BodyVisits.Note((key.Trigger, key.Body), key.Body, IsTouching, wasTouching);
    }

    public void Report(BroadPhase broadPhase)
    {
        if (!(IsTouching || wasTouching) || !IsCurrent) return;
        var callback = (wasTouching, IsTouching) switch
        {
            (false, _) => isTrigger ? Callback.TriggerEnter : Callback.CollisionEnter,
            (_, true) => isTrigger ? Callback.TriggerStay : Callback.CollisionStay,
            _ => isTrigger ? Callback.TriggerExit : Callback.CollisionExit,
        };

        // The first side's handler may switch either collider off; the second side is still told.
        var (bodyA, bodyB) = (A.Body, B.Body);
        var (seenByA, seenByB) = (collision with { Other = B.Collider },
            new Collision(A.Collider, collision.Point, -collision.Normal, -collision.RelativeVelocity));
        // The visit is found again rather than kept, so that a contact is no larger for it.
        if (!isTrigger || !IsVisit(out var key, out bool bodyIsA) || broadPhase.PartVisits.Find(key) is not { Whole: { } whole } visit)
        {
            Tell(A.Collider, bodyA, callback, seenByA);
            Tell(B.Collider, bodyB, callback, seenByB);
            return;
        }

        var (ofPart, ofWhole) = (visit.Claim(IsTouching), whole.Claim(IsTouching));
        if (bodyIsA) TellVisitor(A.Collider, visit.Body, ofPart, ofWhole, seenByA);
        else if (ofPart != Callback.None) Tell(A.Collider, bodyA, ofPart, seenByA);
        if (!bodyIsA) TellVisitor(B.Collider, visit.Body, ofPart, ofWhole, seenByB);
        else if (ofPart != Callback.None) Tell(B.Collider, bodyB, ofPart, seenByB);
    }

    static void Tell(Collider collider, RigidBody? body, Callback callback, in Collision seen)
    {
        collider.Owner.Send(callback, seen.Other, seen);
        if (body is not null && body.Owner != collider.Owner) body.Owner.Send(callback, seen.Other, seen);
    }

    /// <summary>
    /// The visiting body's object hears of the trigger once for all its colliders; a part on an object of its own hears of its own
    /// visit.
    /// </summary>
    static void TellVisitor(Collider collider, RigidBody body, Callback part, Callback whole, in Collision seen)
    {
        if (collider.Owner != body.Owner && part != Callback.None) collider.Owner.Send(part, seen.Other, seen);
        if (whole != Callback.None) body.Owner.Send(whole, seen.Other, seen);
    }

    /// <summary>
    /// Whether one side's body visits the other's trigger: the solid side's, or of two triggers the one that has a body. Two triggers
    /// that both have one, or a trigger and scenery, are told of each other collider by collider.
    /// </summary>
    /// <param name="key">The trigger, and the part of the body that the contact counts towards.</param>
    bool IsVisit(out PartOfVisitor key, out bool bodyIsA)
    {
        var visitor = (A.Collider.IsTrigger, B.Collider.IsTrigger) switch
        {
            (true, false) => B,
            (false, true) => A,
            _ when (A.Body is null) != (B.Body is null) => A.Body is null ? B : A,
            _ => null,
        };

        bodyIsA = visitor == A;
        var trigger = bodyIsA ? B : A;
        key = visitor is { Body: { } body } ? new(trigger.Id, visitor.Collider.Owner, visitor.Collider.IsTrigger, body) : default;
        return key.Body is not null;
    }

    /// <summary>Scenery, or a body that only the solver moves; a kinematic body has made its move before the step.</summary>
    static bool IsMovedBySolverOnly(Proxy proxy) => proxy.Body is null or { Kinematic: false };

    /// <summary>The furthest that any point of the shape has moved between two poses, or more.</summary>
    static float Drift(in Shape from, in Shape to) =>
        from.Half != to.Half || from.Radius != to.Radius
            ? float.MaxValue
            : Vector3.Distance(from.Centre, to.Centre) + Vector3.Distance(from.X, to.X) * (from.Half.X + from.Radius)
                + Vector3.Distance(from.Y, to.Y) * (from.Half.Y + from.Radius)
                + Vector3.Distance(from.Z, to.Z) * (from.Half.Z + from.Radius);

    /// <summary>Where a point that moved with the shape from one pose to the other is now.</summary>
    static Vector3 Carried(Vector3 point, in Shape from, in Shape to) =>
        to.Centre + to.DirectionToWorld(from.DirectionToLocal(point - from.Centre));

    static bool IsStirring(Proxy proxy) => proxy.Body is { Kinematic: false } body ? !body.IsAsleep : proxy.HasMoved;

    static bool WakesOthers(Proxy proxy) => proxy.Body is { Kinematic: false } body ? body.IsLively : proxy.HasMoved;

    static Vector3 Travel(Proxy proxy, float seconds) =>
        proxy.Body is { IsSimulated: true } body ? body.Motion.Velocity * seconds : default;

    static float TurningSpeed(Proxy proxy) => proxy.Body is { IsSimulated: true } body ? body.Motion.Spin.Length() * body.Reach : 0;

    static float Leeway(Proxy proxy, Vector3 normal) => proxy.Body is { IsSimulated: true } ? proxy.Shape.Reach(normal) / 2 : 0;

    bool MayMeet(PhysicsWorld world) => A.Body != B.Body && world.LayersCollide(A.Collider.Owner.Layer, B.Collider.Owner.Layer);

    bool WasCrossed(Vector3 back) =>
        back.LengthSquared() > Margin * Margin
        && NarrowPhase.Sweep(A.Shape, back, B.Shape, TouchingGap, out float fraction, out _) && fraction is > 0 and < 0.99f;

    bool FindPoints(PhysicsWorld world, float seconds)
    {
        Vector3 travelA = Travel(A, seconds), travelB = Travel(B, seconds), travel = travelA - travelB;
        float turning = (TurningSpeed(A) + TurningSpeed(B)) * seconds;
        if (canKeepPoints && wasTouching && travel.Length() + turning < ShortLook && KeepPoints(world, seconds)) return true;

        float margin = Margin + MathF.Min(WidestTurningMargin, turning);
        if (!A.Swept(travel).Grown(margin).Overlaps(B.Bounds)) return false;
        if (!NarrowPhase.Sweep(A.Shape, travel, B.Shape, margin, out float fraction, out var manifold) || manifold.Count == 0) return false;
        bool asBefore = wasTouching && Vector3.Dot(manifold.Normal, -collision.Normal) > 0.999f;
        var (scenery, outward) = A.Body is null ? (A, manifold.Normal) : (B, -manifold.Normal);
        if (!asBefore && world.Seams.Hide(scenery, outward, manifold, travelB * fraction)) return false;

        WakeSleepers();
        Motion a = world.MotionOf(A.Body), b = world.MotionOf(B.Body);
        BeginConstraint(a, b);
        Constraint.SetPoints(manifold, travel * fraction, seconds);
        GuardMiddles(manifold.Normal, seconds);
        collision = new Collision(B.Collider, Constraint.Middle + travelB * fraction, -manifold.Normal, Constraint.ArrivalVelocity);

        // Points found without looking ahead, between bodies that only the solver moves, can serve again while both keep still.
        canKeepPoints = fraction == 0 && IsMovedBySolverOnly(A) && IsMovedBySolverOnly(B);
        (found, foundA, foundB) = (manifold, A.Shape, B.Shape);
        return true;
    }

    /// <summary>
    /// A body at rest finds the same points step after step; while neither shape has stirred, the last ones serve again, their gaps
    /// corrected for the little that each side has moved.
    /// </summary>
    bool KeepPoints(PhysicsWorld world, float seconds)
    {
        float driftA = Drift(foundA, A.Shape), driftB = Drift(foundB, B.Shape);
        if (driftA + driftB >= Stillness) return false;
        Motion a = world.MotionOf(A.Body), b = world.MotionOf(B.Body);
        if (!Constraint.IsSetBetween(a, b)) return false;

        var manifold = found;
        for (int i = 0; i < manifold.Count; i++)
        {
            ref var point = ref manifold.Points[i];
            var closing = Vector3.Zero;
            if (driftB > 0) closing += Carried(point.Position, foundB, B.Shape) - point.Position;
            if (driftA > 0) closing -= Carried(point.Position, foundA, A.Shape) - point.Position;
            point = point with { Gap = point.Gap + Vector3.Dot(closing, manifold.Normal) };
        }

        BeginConstraint(a, b);
        Constraint.KeepPoints(manifold, seconds);
        GuardMiddles(manifold.Normal, seconds);
        collision = collision with { Point = Constraint.Middle, RelativeVelocity = Constraint.ArrivalVelocity };
        return true;
    }

    void BeginConstraint(Motion a, Motion b) =>
        Constraint.Begin(a, b, MathF.Sqrt(A.Collider.Friction * B.Collider.Friction), MathF.Max(A.Collider.Bounce, B.Collider.Bounce));

    void GuardMiddles(Vector3 normal, float seconds) => Constraint.GuardMiddles(normal, Leeway(A, normal) + Leeway(B, normal), seconds);

    void WakeSleepers()
    {
        if (A.Body is { IsAsleep: true } && WakesOthers(B)) A.Body.Wake();
        if (B.Body is { IsAsleep: true } && WakesOthers(A)) B.Body.Wake();
    }

    void WakeBoth()
    {
        A.Body?.Wake();
        B.Body?.Wake();
    }
}
