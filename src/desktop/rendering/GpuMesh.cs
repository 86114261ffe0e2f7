/*
 * Keeps one mesh's vertices and indices in OpenGL buffers, with a vertex array that records how
 * shaders read them. The constructor only describes the layout; Bind sends the data, comparing
 * version numbers to skip a mesh that is already uploaded. Draw and DrawCopies work on whichever
 * vertex array is current, so Bind has to come first, as it does when GpuStore hands the mesh out.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    /// <summary>
    /// Byte offsets that must agree with the field layout of Vertex: three position floats fill
    /// bytes 0 to 11, so the normal starts at 12.
    /// </summary>
    const int PositionOffset = 0, NormalOffset = 12, UvOffset = 24, ColourOffset = 32, JointOffset = 36;

    /// <summary>Where placement.glsl expects a copy's four rows and its colour.</summary>
    const uint FirstCopyAttribute = 5, CopyAttributes = 5;

    readonly GL gl;
    readonly uint array, vertices, indices;
    int version;
    bool readsCopies;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so binding the array alone brings the indices
        // back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)PositionOffset);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)NormalOffset);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)UvOffset);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)ColourOffset);
        gl.VertexAttribIPointer(4, 1, VertexAttribIType.Int, stride, (void*)JointOffset);
        for (uint attribute = 0; attribute < FirstCopyAttribute; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    public override int ObjectCount => 3;

    /// <summary>Makes this the mesh to draw, uploading it if it has changed.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(array);
        if (version == mesh.Version) return;
        var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        // The vertex array does not restore this binding, and DrawCopies leaves the copy buffer in
        // its place.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        version = mesh.Version;
    }

    public void Draw(MeshSection section) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)section.IndexCount, DrawElementsType.UnsignedInt, Start(section));

    public void DrawCopies(MeshSection section, uint copyBuffer, int first, int count)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        for (uint i = 0; i < CopyAttributes; i++)
        {
            // Moving the pointers selects the first copy: with first = 10, the row i = 2 starts 32
            // bytes into the eleventh MeshCopy.
            var offset = (void*)(first * sizeof(MeshCopy) + i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstCopyAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshCopy), offset);
            // Enabling and the divisor, which advances the attribute once per copy, stay in the
            // vertex array, so they are set only once.
            if (readsCopies) continue;
            gl.EnableVertexAttribArray(FirstCopyAttribute + i);
            gl.VertexAttribDivisor(FirstCopyAttribute + i, 1);
        }

        readsCopies = true;
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)section.IndexCount, GLEnum.UnsignedInt, Start(section), (uint)count);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// OpenGL wants a byte offset into the bound index buffer: FirstIndex 6 gives 24.
    /// </summary>
    static void* Start(MeshSection section) => (void*)(section.FirstIndex * sizeof(int));
}
