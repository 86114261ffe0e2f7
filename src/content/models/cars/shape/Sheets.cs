namespace Tavrin.Content;

/// <summary>Smooth curved panels, of which car bodies are made.</summary>
static class Sheets
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Steps(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count))];

    /// <summary>
    /// A smooth grid through a point for every pair of values. Its front is the side that faces more towards
    /// <paramref name="outward"/>.
    /// </summary>
    /// <param name="shade">Darkens the builder's colour by row and column.</param>
    public static MeshBuilder Sheet<TRow, TColumn>(
        this MeshBuilder mesh, IReadOnlyList<TRow> rows, IReadOnlyList<TColumn> columns, Func<TRow, TColumn, Vector3> point,
        Vector3 outward, Func<TRow, TColumn, float>? shade = null)
    {
        Vector3[] points = [.. rows.SelectMany(row => columns.Select(column => point(row, column)))];
        var normals = new Vector3[points.Length];
        List<(int A, int B, int C)> triangles = [];
        for (int corner = 0; corner < points.Length - columns.Count; corner++)
        {
            if ((corner + 1) % columns.Count == 0) continue;
            Join(corner, corner + 1, corner + columns.Count + 1);
            Join(corner, corner + columns.Count + 1, corner + columns.Count);
        }

        bool flipped = normals.Sum(normal => Vector3.Dot(normal, outward)) < 0;
        var indices = new int[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // On the centre line a panel meets its mirror image, and must do so without a crease.
            var normal = (points[i].X == 0 ? normals[i] with { X = 0 } : normals[i]) * (flipped ? -1 : 1);
            float brightness = shade?.Invoke(rows[i / columns.Count], columns[i % columns.Count]) ?? 1;
            indices[i] = mesh.AddVertex(points[i], normal == Vector3.Zero ? outward : Vector3.Normalize(normal),
                colour: mesh.Colour.Shaded(brightness));
        }

        foreach (var (a, b, c) in triangles) mesh.AddTriangle(indices[a], indices[flipped ? c : b], indices[flipped ? b : c]);
        return mesh;

        void Join(int a, int b, int c)
        {
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            if (normal.Normalized() == Vector3.Zero) return;
            triangles.Add((a, b, c));
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c]) normals[corner] += normal;
        }
    }

    /// <summary>A box with its edges along z bevelled, which catches the light as a plain box does not.</summary>
    public static MeshBuilder Pod(this MeshBuilder mesh, Vector3 centre, Vector3 size, float frontScale = 1, float rearScale = 1)
    {
        float bevel = MathF.Min(size.X, size.Y) * 0.28f;
        float x = size.X / 2, y = size.Y / 2;
        Vector2[] outline = [new(x, y - bevel), new(x - bevel, y), new(bevel - x, y), new(-x, y - bevel)];
        outline = [.. outline, .. outline.Select(corner => -corner)];
        return mesh.Loft([Ring(-size.Z / 2, rearScale), Ring(size.Z / 2, frontScale)]);

        Vector3[] Ring(float z, float scale) => Array.ConvertAll(outline, corner => centre + new Vector3(corner * scale, z));
    }

    /// <summary>A bent tube through some points.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, float radius, params ReadOnlySpan<Vector3> path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            // Each length runs on a little into the bend, which closes the joint.
            var overlap = (path[i] - path[i - 1]).Normalized() * radius / 2;
            mesh.Rod(path[i - 1] - overlap, path[i] + overlap, radius, sides: 6);
        }

        return mesh;
    }
}
