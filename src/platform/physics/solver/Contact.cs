namespace Tavrin.Platform;

/// <summary>Two colliders that are near each other: whether they touch, and what holds them apart if they do.</summary>
sealed class Contact
{
    /// <summary>Surfaces this close are given to the solver, so that a resting body does not flicker in and out of contact.</summary>
    public const float Margin = 0.04f;

    const float TouchingGap = 0.01f;
    const float WidestTurningMargin = 0.5f;

    bool isTrigger, wasTouching;
    Collision collision;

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
        IsTouching = wasTouching = false;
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
        IsTouching = false;
        Constraint.Forget();
        return false;
    }

    public void FinishSolving() => IsTouching = Constraint.HasPushed || Constraint.SmallestGap < (wasTouching ? Margin : TouchingGap);

    /// <summary>For triggers, once the bodies have moved. One that was crossed within a single step counts as entered too.</summary>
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
            IsTouching = A.Swept(back).Overlaps(B.Bounds) && (NarrowPhase.Overlap(A.Shape, B.Shape) || (!wasTouching && WasCrossed(back)));
        }
    }

    public void Report()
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
        Tell(A.Collider, bodyA, callback, collision with { Other = B.Collider });
        Tell(B.Collider, bodyB, callback, new Collision(A.Collider, collision.Point, -collision.Normal, -collision.RelativeVelocity));
    }

    static void Tell(Collider collider, RigidBody? body, Callback callback, in Collision seen)
    {
        collider.Owner.Send(callback, seen.Other, seen);
        if (body is not null && body.Owner != collider.Owner) body.Owner.Send(callback, seen.Other, seen);
    }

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
        float margin = Margin + MathF.Min(WidestTurningMargin, (TurningSpeed(A) + TurningSpeed(B)) * seconds);
        if (!A.Swept(travel).Grown(margin).Overlaps(B.Bounds)) return false;
        if (!NarrowPhase.Sweep(A.Shape, travel, B.Shape, margin, out float fraction, out var manifold) || manifold.Count == 0) return false;
        bool asBefore = wasTouching && Vector3.Dot(manifold.Normal, -collision.Normal) > 0.999f;
        var (scenery, outward) = A.Body is null ? (A, manifold.Normal) : (B, -manifold.Normal);
        if (!asBefore && world.Seams.Hide(scenery, outward, manifold, travelB * fraction)) return false;

        WakeSleepers();
        Motion a = world.MotionOf(A.Body), b = world.MotionOf(B.Body);
        Constraint.Begin(a, b, MathF.Sqrt(A.Collider.Friction * B.Collider.Friction), MathF.Max(A.Collider.Bounce, B.Collider.Bounce));
        Constraint.SetPoints(manifold, travel * fraction, seconds);
        Constraint.GuardMiddles(manifold.Normal, Leeway(A, manifold.Normal) + Leeway(B, manifold.Normal), seconds);
        collision = new Collision(B.Collider, Constraint.Middle + travelB * fraction, -manifold.Normal, Constraint.ArrivalVelocity);
        return true;
    }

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
