/*
 * Renders casters, depth only, into a square texture that is reallocated when the requested size
 * changes. Draw and Rehearse both start with Begin, which binds the frame buffer, clears the depth
 * and turns on the polygon offset, and both turn that offset off when done. The frame buffer and
 * viewport are not put back here, so the next pass has to set its own.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Draws what the sun sees into the shadow map, which stays bound to its own texture unit.</summary>
sealed unsafe class ShadowPass(GL gl, GpuStore store, MeshPainter painter)
{
    const TextureTarget Flat = TextureTarget.Texture2D;
    /// <summary>
    /// Positive values store a depth slightly behind the real face, so that a lit face does not
    /// shadow itself. A depth slope of 0.5 gives 1.2 * 0.5, plus 2 of the smallest resolvable depth
    /// steps.
    /// </summary>
    const float SlopeBias = 1.2f, ConstantBias = 2;

    readonly ShaderFamily shaders = new(gl, "caster");
    readonly uint map = gl.GenTexture(), frameBuffer = gl.GenFramebuffer();
    /// <summary>
    /// Side of the map in texels. It is 0 until the first Allocate, so the first positive size
    /// creates the storage.
    /// </summary>
    int size;

    public void Draw(DrawQueue casters, int mapSize)
    {
        Begin(mapSize);
        for (int i = 0; i < casters.Count; i++) Draw(casters[i]);
        gl.Disable(EnableCap.PolygonOffsetFill);
        painter.HandOver();
    }

    /// <summary>Draws each scrap into the map with the shader that a caster placed as it is would have.</summary>
    public void Rehearse(IEnumerable<Rehearsal.Scrap> casters, int mapSize)
    {
        Begin(mapSize);
        foreach (var caster in casters)
        {
            var program = shaders[caster.Placement];
            program.Use();
            painter.Rehearse(caster.Mesh, caster.Material, program, caster.Placement);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void Begin(int mapSize)
    {
        // Must precede Allocate, which attaches the texture to whichever frame buffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        if (size != mapSize) Allocate(mapSize);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
    }

    void Draw(in DrawItem item)
    {
        var features = MeshPainter.PlacementOf(item);
        // Only a cutout with a texture needs that texture here; other materials cast by shape
        // alone.
        if (item.Material is { Blending: Blending.Cutout, Texture: { } holes })
        {
            features |= ShaderFeatures.Cutout;
            store.Bind(holes, mipLimit: Display.TextureMipLimit);
        }

        var program = shaders[features];
        program.Use();
        painter.Draw(item, program, upsideDown: false);
    }

    void Allocate(int mapSize)
    {
        size = mapSize;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.ShadowMap);
        gl.BindTexture(Flat, map);
        uint side = (uint)size;
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, side, side, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, map, 0);
        // There is no colour attachment, and naming one would leave the frame buffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
