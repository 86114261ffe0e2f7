using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>The space that a camera sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    readonly SixPlanes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.GetRow(3) + columns.GetRow(axis);
            planes[2 * axis + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    /// <summary>Errs towards yes for a box that lies just off a corner.</summary>
    /// <param name="sweep">A way along which the box is moved; it need only touch at some point of it.</param>
    public bool Touches(in Bounds bounds, Vector3 sweep = default)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in planes)
        {
            float gained = MathF.Max(Vector3.Dot(plane.AsVector3(), sweep), 0);
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) + gained < 0) return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct SixPlanes
    {
        Vector4 first;
    }
}
