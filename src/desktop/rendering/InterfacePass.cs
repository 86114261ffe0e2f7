/*
 * Draws the interface's triangles in batches, each with its own clip rectangle and optional
 * texture. Upload fills the single vertex buffer and Draw reads from it later, so both must be
 * given the same list with no other upload between them. The shader variant follows from whether a
 * batch has a texture, and GpuStore uploads and binds that texture. Blending relies on the blend
 * function that Renderer sets once at the start.
 */
using Silk.NET.OpenGL;
using Texture = Tavrin.Platform.Texture;

namespace Tavrin.Desktop;

/// <summary>Draws the interface over the world, at the window's full size.</summary>
sealed unsafe class InterfacePass
{
    /// <summary>
    /// Byte offsets that must agree with InterfaceVertex: the colour takes four bytes at 16, so the
    /// next field starts at 20.
    /// </summary>
    const int PositionOffset = 0, UvOffset = 8, ColourOffset = 16, FromCentreOffset = 20, OutlineOffset = 28;

    readonly GL gl;
    readonly GpuStore store;
    readonly ShaderFamily shaders;
    readonly uint array, buffer;

    public InterfacePass(GL gl, GpuStore store)
    {
        (this.gl, this.store, shaders) = (gl, store, new ShaderFamily(gl, "interface"));
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        uint stride = (uint)sizeof(InterfaceVertex);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)PositionOffset);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)UvOffset);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)ColourOffset);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)FromCentreOffset);
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.Float, false, stride, (void*)OutlineOffset);
        for (uint attribute = 0; attribute < 5; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Hands the driver the interface's triangles, which <see cref="Draw"/> then draws.</summary>
    public void Upload(InterfaceDrawList list)
    {
        // An empty list leaves the old triangles in the buffer, which does no harm because Draw
        // skips an empty list too.
        if (list.Vertices.IsEmpty) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(InterfaceDrawList list, Vector2 size)
    {
        if (!list.Vertices.IsEmpty) Draw(list.Batches, size);
    }

    /// <summary>Draws a triangle in plain colour and one from a picture like the interface's own, so that the driver compiles both shaders.</summary>
    public void Rehearse(Texture picture, Vector2 size)
    {
        var triangle = new InterfaceVertex[] { new(Vector2.Zero, Vector2.Zero, uint.MaxValue), new(Vector2.UnitX, Vector2.UnitX, uint.MaxValue),
            new(Vector2.UnitY, Vector2.UnitY, uint.MaxValue) };
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<InterfaceVertex>(BufferTargetARB.ArrayBuffer, triangle, BufferUsageARB.StreamDraw);
        // Both batches reuse the same three vertices; the null texture selects one shader variant
        // and the picture the other. This overwrites the buffer, so a real frame needs its own
        // Upload afterwards.
        Draw([new InterfaceBatch(null, Vector2.Zero, size, 0, 3), new InterfaceBatch(picture, Vector2.Zero, size, 0, 3)], size);
    }

    void Draw(ReadOnlySpan<InterfaceBatch> batches, Vector2 size)
    {
        gl.BindVertexArray(array);
        // Without the depth test, batches cover one another purely in list order.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in batches) Draw(batch, size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        // Depth testing is restored for the world, but culling stays off, since MeshPainter sets
        // it for each item it draws.
        gl.Enable(EnableCap.DepthTest);
    }

    void Draw(in InterfaceBatch batch, Vector2 size)
    {
        var corner = Vector2.Round(Vector2.Clamp(batch.ClipMin, Vector2.Zero, size));
        // Clamping against the corner keeps the extent from going negative: ClipMin.X = 50 with
        // ClipMax.X = 30 gives 50 - 50 = 0, so nothing is drawn. A negative value would not
        // survive the cast to uint.
        var extent = Vector2.Round(Vector2.Clamp(batch.ClipMax, corner, size)) - corner;
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);

        var program = shaders[batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Texture];
        program.Use();
        // Clip space is two units across, so one pixel of an 800 pixel wide window is 2 / 800 =
        // 0.0025.
        program.Set(Uniform.PixelSize, new Vector4(new Vector2(2) / size, 0, 0));
        if (batch.Texture is { } texture) store.Bind(texture);
        gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
    }
}
