using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Issues the draw for an item whose shader has been chosen: its placement, its sides and its triangles.</summary>
sealed class MeshPainter(GL gl, GpuStore store, bool isSoftware)
{
    /// <summary>A software renderer places triangles on this thread and fills them on others, which idle until handed some.</summary>
    const int TrianglesPerHandOver = 6_000;

    static readonly Matrix4x4[] Unmoved = [Matrix4x4.Identity];

    readonly uint copyBuffer = gl.GenBuffer();
    readonly Matrix4x4[] joints = new Matrix4x4[MeshRenderer.MostJoints];
    int waitingTriangles;

    public static ShaderFeatures PlacementOf(in DrawItem item) =>
        item.Renderer is null ? ShaderFeatures.Copies : item.Renderer.Joints is null ? ShaderFeatures.None : ShaderFeatures.Joints;

    public void Upload(ReadOnlySpan<MeshCopy> copies)
    {
        if (copies.IsEmpty) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
    }

    public void Draw(in DrawItem item, ShaderProgram program, bool upsideDown)
    {
        var material = item.Material;
        program.Set(Uniform.Tiling, new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        var scale = item.Renderer?.Transform.Scale ?? Vector3.One;
        bool mirrored = scale.X * scale.Y * scale.Z < 0;
        gl.FrontFace(mirrored == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        var mesh = store.Bind(item.Mesh);
        if (item.Renderer is { } renderer)
        {
            program.Set(Uniform.Placements, PlacementsOf(renderer));
            mesh.Draw(item.Section);
        }
        else
        {
            mesh.DrawCopies(item.Section, copyBuffer, item.FirstCopy, item.CopyCount);
        }

        waitingTriangles += item.TriangleCount;
        if (waitingTriangles > TrianglesPerHandOver) HandOver();
    }

    /// <summary>Draws a mesh, unmoved, as a renderer, a renderer with joints, or a single copy places it.</summary>
    public void Rehearse(Mesh mesh, Material material, ShaderProgram program, ShaderFeatures placement)
    {
        program.Set(Uniform.Tiling, new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.FrontFace(FrontFaceDirection.Ccw);
        var uploaded = store.Bind(mesh);
        if (placement == ShaderFeatures.Copies)
        {
            Upload([new MeshCopy(Matrix4x4.Identity, Colour.White)]);
            uploaded.DrawCopies(mesh.Sections[0], copyBuffer, 0, 1);
        }
        else
        {
            program.Set(Uniform.Placements, Unmoved);
            uploaded.Draw(mesh.Sections[0]);
        }
    }

    /// <summary>Lets a software renderer start filling what has been drawn so far.</summary>
    public void HandOver()
    {
        if (isSoftware) gl.Flush();
        waitingTriangles = 0;
    }

    ReadOnlySpan<Matrix4x4> PlacementsOf(MeshRenderer renderer)
    {
        if (renderer.Joints is not { } carriers) return new ReadOnlySpan<Matrix4x4>(in renderer.Transform.Matrix);
        for (int i = 0; i < carriers.Length; i++) joints[i] = carriers[i].Matrix;
        return joints.AsSpan(0, carriers.Length);
    }
}

static class GlSwitches
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
