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
    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0) return false;
        return true;
    }

    [InlineArray(6)]
    struct SixPlanes
    {
        Vector4 first;
    }
}
