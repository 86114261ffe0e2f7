/*
 * Wraps an OpenGL framebuffer together with the renderbuffers made for it. The three factories
 * cover the window, an offscreen buffer with colour and depth, and a texture that gets a depth
 * buffer beside it. Callers bind one to draw into it, and may then copy its colours to another.
 * Sizes are fixed at creation except for the window's, which has to be noted from outside.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or a buffer of its own.</summary>
sealed class FrameBuffer : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly List<uint> buffers = [];

    FrameBuffer(GL gl, uint handle, int width, int height, int samples) =>
        (this.gl, this.handle, Width, Height, Samples) = (gl, handle, width, height, samples);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; }

    /// <summary>Textures keep their top row first, so a picture drawn into one is drawn upside down.</summary>
    public bool IsUpsideDown { get; private init; }

    /// <summary>
    /// Counts the framebuffer and its renderbuffers but not a texture drawn onto: 3 for an
    /// offscreen one, 2 for one onto a texture.
    /// </summary>
    public int ObjectCount => 1 + buffers.Count;

    /// <summary>
    /// Handle 0 is the window's own framebuffer. Its size is zero until NoteSize is called, so
    /// binding it earlier gives an empty viewport.
    /// </summary>
    public static FrameBuffer OfWindow(GL gl) => new(gl, 0, 0, 0, 1);

    public static FrameBuffer Offscreen(GL gl, int width, int height, int samples)
    {
        var target = new FrameBuffer(gl, gl.GenFramebuffer(), width, height, samples);
        target.AddBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    /// <summary>
    /// The texture stays the caller's, and Dispose does not delete it. Whatever was bound for
    /// drawing is bound again at the end, so this can be called in the middle of a frame.
    /// </summary>
    public static FrameBuffer Onto(GL gl, uint texture, int width, int height)
    {
        var target = new FrameBuffer(gl, gl.GenFramebuffer(), width, height, 1) { IsUpsideDown = true };
        // Has to be read before AddBuffer, which binds the new framebuffer.
        int previous = gl.GetInteger(GetPName.DrawFramebufferBinding);
        target.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)previous);
        return target;
    }

    /// <summary>For the window, which changes size by itself.</summary>
    public void NoteSize(Vector2 size) => (Width, Height) = ((int)size.X, (int)size.Y);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches its picture over another buffer or, if it has several samples a pixel, resolves them.</summary>
    public void CopyTo(FrameBuffer other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        var filter = Width == other.Width && Height == other.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        foreach (uint buffer in buffers) gl.DeleteRenderbuffer(buffer);
    }

    /// <summary>
    /// Leaves this framebuffer bound, which the attaching and clearing in Onto rely on.
    /// </summary>
    void AddBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // To OpenGL, 0 means ordinary storage without multisampling, so a count of 1 is passed as
        // 0.
        uint samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
