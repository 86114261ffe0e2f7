/*
 * Renders a camera's draw list into a frame buffer, with one painter shared by the shadow and
 * surface passes. Draw uploads the copies and the view's uniforms, fills the shadow map, clears
 * the camera's part of the target, then paints solid surfaces, sky and blended surfaces. Rehearse
 * follows the same order with scraps. Both turn depth writing and blending back to their usual
 * state before they hand over.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Draws one camera's view: shadows, solid things, the sky, then what is see-through.</summary>
sealed class CameraPass
{
    readonly GL gl;
    readonly MeshPainter painter;
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;

    public CameraPass(GL gl, GpuStore store, bool isSoftware)
    {
        this.gl = gl;
        painter = new MeshPainter(gl, store, isSoftware);
        shadows = new ShadowPass(gl, store, painter);
        surfaces = new SurfacePass(gl, store, painter);
        sky = new SkyPass(gl, store);
        // Binding to slot 0 also makes this the current uniform buffer, so the BufferData calls
        // below fill it without binding it again.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
    }

    /// <param name="list">What <paramref name="camera"/> sees, filled beforehand.</param>
    public DrawCounts Draw(Camera camera, DrawList list, FrameBuffer target)
    {
        painter.Upload(list.Copies);
        var uniforms = new ViewUniforms(camera, list, target.IsUpsideDown);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        // Comes before Clear, which binds the target: the surfaces need a finished shadow map, and
        // they draw into whatever is bound last.
        if (list.Shadows is not null) shadows.Draw(list.ShadowCasters, Display.Quality.ShadowMapSize);

        Clear(camera, target);
        surfaces.Draw(list.Solid, list, target.IsUpsideDown);
        // From here things are still hidden by solid ones but leave no depth themselves. It must
        // be turned on again below, since clearing depth does nothing while the mask is off.
        gl.DepthMask(false);
        if (camera.Backdrop == Backdrop.Sky) sky.Draw(camera, target.IsUpsideDown);
        gl.Enable(EnableCap.Blend);
        surfaces.Draw(list.Blended, list, target.IsUpsideDown);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        painter.HandOver();

        // The sky is left out of these counts.
        int draws = list.Solid.Count + list.Blended.Count + list.ShadowCasters.Count;
        return new DrawCounts(draws, list.Solid.TriangleCount + list.Blended.TriangleCount, list.ShadowCasters.TriangleCount);
    }

    /// <summary>Goes through the steps of <see cref="Draw"/> with scraps in place of a camera's view.</summary>
    public void Rehearse(Rehearsal rehearsal, FrameBuffer target)
    {
        var uniforms = new ViewUniforms { ViewProjection = Matrix4x4.Identity, ToShadowMap = Matrix4x4.Identity };
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        if (rehearsal.ShadowMapSize > 0) shadows.Rehearse(rehearsal.Casters, rehearsal.ShadowMapSize);

        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        surfaces.Rehearse(rehearsal.Solid, rehearsal.SoftShadows, rehearsal.MipLimit);
        gl.DepthMask(false);
        if (rehearsal.IsWhole) sky.Rehearse();
        gl.Enable(EnableCap.Blend);
        surfaces.Rehearse(rehearsal.Blended, rehearsal.SoftShadows, rehearsal.MipLimit);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        painter.HandOver();
    }

    /// <summary>
    /// Leaves the target bound and the viewport set to the camera's share, which the surfaces and
    /// the sky then draw into.
    /// </summary>
    void Clear(Camera camera, FrameBuffer target)
    {
        var size = new Vector2(target.Width, target.Height);
        var corner = Vector2.Round(camera.Viewport.Corner * size);
        // A negative extent would become a huge number in the cast to uint.
        var extent = Vector2.Max(Vector2.Round(camera.Viewport.Size * size), Vector2.Zero);
        // Measures the corner from the other edge. In a target 720 high, a view at 0 that is 180
        // high moves to 720 - 0 - 180 = 540.
        if (target.IsUpsideDown) corner.Y = size.Y - corner.Y - extent.Y;
        target.Bind();
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);

        var colour = camera.BackdropColour.Shaded(camera.BackdropColour.A);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        // A clear ignores the viewport, so without the scissor a partial view would wipe the rest
        // of the target.
        gl.Switch(EnableCap.ScissorTest, camera.Viewport != Viewport.Whole);
        // Unless the backdrop is a plain colour, the colours already in the target stay until
        // something is drawn over them.
        gl.Clear(ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.Colour ? ClearBufferMask.ColorBufferBit : 0));
        gl.Disable(EnableCap.ScissorTest);
    }
}
