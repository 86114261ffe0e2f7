namespace Tavrin.Content;

/// <summary>A level slice through a body at rest: its height, half width and half depth, and how far forward its middle lies.</summary>
readonly record struct Slice(Bone Bone, float Y, float Width, float Depth, float Z = 0)
{
    /// <summary>The colour from here up; without one the colour below goes on.</summary>
    public Colour? Colour { get; init; }

    /// <summary>How much higher the front is than the middle, and the back lower: a hairline, a collar.</summary>
    public float Rise { get; init; }

    /// <summary>How far its middle lies to the right of the tube's.</summary>
    public float X { get; init; }

    /// <summary>The bone that carries the right half, where that differs: a hem that swings with both legs.</summary>
    public Bone? RightBone { get; init; }
}

/// <summary>
/// Builds a jointed mesh in the coordinates of the resting figure. A tube's slices may belong to different bones, and the band
/// between two such slices stretches as the joint bends, so that limbs stay in one piece.
/// </summary>
sealed class FigureMesh(bool far = false)
{
    /// <summary>The fewest sides that a tube keeps on a figure seen from afar, where half its sides look as round.</summary>
    const int FewestFarSides = 4;

    public MeshBuilder Solid { get; } = new(Surfaces.Matt);

    /// <summary>Until the result is disposed, whatever is added to <see cref="Solid"/> is carried by this bone.</summary>
    public MeshBuilder.Scope On(Bone bone)
    {
        Solid.Joint = (int)bone;
        return Solid.At(-Skeleton.Rest(bone));
    }

    /// <summary>
    /// Skins slices, given from the bottom up, about the vertical at <paramref name="x"/>. A slice of no width closes an end.
    /// </summary>
    public void Tube(Colour colour, int sides, float x, params ReadOnlySpan<Slice> slices)
    {
        if (far) sides = Math.Max(FewestFarSides, (sides + 1) / 2);
        Solid.Paint(colour);
        int below = AddRing(slices, 0, sides, x);
        for (int s = 1; s < slices.Length; s++)
        {
            int above = AddRing(slices, s, sides, x);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                if (slices[s - 1].Width > 0) Solid.AddTriangle(below + i, below + next, above + next);
                if (slices[s].Width > 0) Solid.AddTriangle(below + i, above + next, above + i);
            }

            below = above;
            if (slices[s].Colour is not { } changed) continue;
            Solid.Paint(changed);
            below = AddRing(slices, s, sides, x);
        }
    }

    /// <summary>A flat oval, or with four corners a rectangle, that faces forward from the current placement.</summary>
    public void Patch(Colour colour, Vector3 centre, float halfWidth, float halfHeight, int corners = 4)
    {
        float reach = corners == 4 ? MathF.Sqrt(2) : 1;
        var outline = Enumerable.Range(0, corners).Select(i => Vectors.FromHeading(-360f * (i + 0.5f) / corners) * reach);
        Solid.Paint(colour).Face([.. outline.Select(round => centre + new Vector3(round.X * halfWidth, round.Z * halfHeight, 0))]);
    }

    int AddRing(ReadOnlySpan<Slice> slices, int index, int sides, float x)
    {
        var (slice, lower, upper) = (slices[index], slices[Math.Max(0, index - 1)], slices[Math.Min(slices.Length - 1, index + 1)]);
        int last = 0;
        for (int i = 0; i < sides; i++)
        {
            var outward = Vectors.FromHeading(360f * (i + 0.5f) / sides);
            var along = PointOn(upper, outward) - PointOn(lower, outward);
            var round = new Vector3(outward.Z * slice.Width, 0, -outward.X * slice.Depth);
            var normal = slice.Width > 0 ? Vector3.Cross(round, along) : Vector3.UnitY * (index == 0 ? -1 : 1);
            var position = PointOn(slice, outward) + Vector3.UnitX * x;
            var bone = outward.X > 0 ? slice.RightBone ?? slice.Bone : slice.Bone;
            Solid.Joint = (int)bone;
            last = Solid.AddVertex(position - Skeleton.Rest(bone), normal.Normalized(), new Vector2(position.X, -position.Y));
        }

        return last - sides + 1;
    }

    static Vector3 PointOn(Slice slice, Vector3 outward) =>
        new(slice.X + outward.X * slice.Width, slice.Y + outward.Z * slice.Rise, slice.Z + outward.Z * slice.Depth);
}
