namespace Tavrin.Platform;

/// <summary>
/// Moves a standing body through the world without passing through anything. The capsule floats a step's height above the feet
/// and a ray finds the ground below it, so kerbs and stairs need no special case: only what is taller than a step is a wall.
/// </summary>
sealed class CapsuleMover(SceneObject self)
{
    public const float StepHeight = 0.36f;

    /// <summary>The upward part of the steepest ground that can be stood on: 46 degrees.</summary>
    const float LeastUpright = 0.69f;

    /// <summary>Longer moves are split, so that the ground is followed and no slope is run into.</summary>
    const float LongestMove = 0.15f;

    const int MostSlides = 3;

    static readonly int Solids = ~Layers.Mask(Layers.Zones, Layers.Map);

    public Vector3 Feet { get; set; }

    public float Radius { get; set; }

    public float Height { get; set; }

    public bool IsGrounded { get; private set; }

    Vector3 Bottom => Feet + Vector3.UnitY * (StepHeight + Radius);

    Vector3 Top => Feet + Vector3.UnitY * MathF.Max(Height - Radius, StepHeight + Radius);

    public bool HasRoomFor(float height) =>
        !Physics.CastSphere(Top, Radius, Vector3.UnitY, height - Height, out _, new QueryFilter(Solids, self));

    /// <summary>Gets out of whatever has moved into the body. A car can shove it along a wall but never through one.</summary>
    public void GiveWay()
    {
        for (int i = 0; i < MostSlides && Physics.FindPenetration(Bottom, Top, Radius, out var overlap, new QueryFilter(Solids, self)); i++)
        {
            var push = overlap.Normal * overlap.Depth;
            Slide(push with { Y = MathF.Max(0, push.Y) }, Layers.Scenery, level: false);
        }
    }

    /// <summary>
    /// Moves at a velocity for some time. Returns what is left of the velocity once walls, floor and ceiling have had their say.
    /// </summary>
    public Vector3 Move(Vector3 velocity, float seconds)
    {
        int moves = 1 + (int)(velocity.Length() * seconds / LongestMove);
        var start = Feet;
        for (int i = 0; i < moves; i++)
        {
            Slide(AlongSteepGround(velocity.Flat() * seconds / moves), Solids, level: true);
            if (MoveVertically(velocity.Y * seconds / moves)) velocity.Y = 0;
        }

        return ((Feet - start).Flat() / seconds).ClampLength(velocity.Flat().Length()) with { Y = velocity.Y };
    }

    Vector3 AlongSteepGround(Vector3 step)
    {
        if (!FindGround(Feet + step, 0, out var ground) || ground.Normal.Y >= LeastUpright) return step;
        var downhill = ground.Normal.Flat().Normalized();
        return Vector3.Dot(step, downhill) < 0 ? step.OnPlane(downhill) : step;
    }

    /// <summary>True if the move was stopped.</summary>
    bool MoveVertically(float rise)
    {
        float reach = rise > 0 ? 0 : IsGrounded ? StepHeight : -rise;
        if (FindGround(Feet, reach, out var ground) && ground.Point.Y >= Feet.Y + (rise > 0 ? rise : -reach))
        {
            Slide(Vector3.UnitY * (ground.Point.Y - Feet.Y), Solids, level: false);
            IsGrounded = ground.Normal.Y >= LeastUpright && rise <= 0;
            if (ground.Normal.Y < LeastUpright) Slide(ground.Normal.Flat() * MathF.Abs(rise), Solids, level: true);
            return IsGrounded;
        }

        // Wedged over a gap counts as standing, or there would be no jumping out of it.
        float before = Feet.Y;
        bool stopped = Slide(Vector3.UnitY * rise, Solids, level: false) && MathF.Abs(Feet.Y - before) < MathF.Abs(rise) / 10;
        IsGrounded = stopped && rise < 0;
        return stopped;
    }

    bool FindGround(Vector3 feet, float below, out RayHit ground) =>
        Physics.CastRay(feet + Vector3.UnitY * StepHeight, -Vector3.UnitY, StepHeight + below, out ground, new QueryFilter(Solids, self));

    /// <summary>
    /// Sweeps the capsule, sliding along what it meets, which counts as upright in a <paramref name="level"/> move. True if it met
    /// anything.
    /// </summary>
    bool Slide(Vector3 move, int layers, bool level)
    {
        var intended = move;
        for (int i = 0; i < MostSlides; i++)
        {
            float length = move.Length();
            if (length < 1e-5f || Vector3.Dot(move, intended) <= 0) return i > 0;
            if (!Physics.CastCapsule(Bottom, Top, Radius, move, length, out var hit, new QueryFilter(layers, self)))
            {
                Feet += move;
                return i > 0;
            }

            Feet += move * (hit.Distance / length);
            move = (move * (1 - hit.Distance / length)).OnPlane(level ? hit.Normal.Flat().Normalized() : hit.Normal);
        }

        return true;
    }
}
