namespace Tavrin.Content;

/// <summary>The place of a bumper on a car, and the strokes that bumpers are drawn with. Each draws the right half.</summary>
readonly record struct Bumper(MeshBuilder Mesh, CarDesign Car, CarEnd End)
{
    /// <summary>How far a bumper's face stands out from the body. It is the same for all, so that any plate fits any bumper.</summary>
    public const float Depth = 0.05f;

    public float Low => Car.Hull.At(Car.Hull.EndZ(End)).Sill - 0.02f;

    public float High => Low + Car.Width * 0.118f;

    public float Middle => (Low + High) / 2;

    public float HalfWidth => Car.Hull.At(Car.Hull.EndZ(End)).HalfWidth;

    public Vector3 Outward => Vector3.UnitZ * (int)End;

    /// <summary>Its face, to draw on.</summary>
    public BodyPanel Face
    {
        get
        {
            var bumper = this;
            return new BodyPanel(Mesh, at => bumper.Car.Hull.OnEnd(bumper.End, at) + bumper.Outward * Depth, Outward);
        }
    }

    /// <summary>A band from the centre line round the corner to the wheel arch, in the builder's paint.</summary>
    public void Wrap(float low, float high, float depth = Depth, Detail detail = Detail.Fine)
    {
        var (hull, end, outward) = (Car.Hull, End, Outward);
        float bevel = MathF.Min(0.03f, (high - low) / 3);
        (float Y, float Out)[] section = detail == Detail.Fine
            ? [(low, -0.02f), (low + bevel, depth), (high - bevel, depth), (high, -0.01f)]
            : [(low, depth), (high - bevel, depth), (high, -0.02f)];

        // From 0 to 1 the way leads across the end, and from 1 to 2 back along the flank.
        float[] way = detail == Detail.Fine ? [0, 0.3f, 0.6f, 0.85f, 1, 1.15f, 1.4f, 2] : [0, 0.6f, 1, 2];
        Mesh.Sheet(way, section, Point, outward + Vector3.UnitX, (_, edge) => edge.Y == low ? 0.6f : 0.9f);

        Vector3 Point(float along, (float Y, float Out) edge)
        {
            float endZ = hull.EndZ(end), sideways = edge.Out * 0.6f;
            if (along > 1)
                return hull.OnSide(new(float.Lerp(endZ, hull.ArchEnd * outward.Z, along - 1), edge.Y)) + Vector3.UnitX * sideways;
            var onEnd = hull.OnEnd(end, new(along * hull.HalfWidthAt(endZ, edge.Y), edge.Y));
            return onEnd + outward * edge.Out + Vector3.UnitX * sideways * MathF.Pow(along, 4);
        }
    }
}
