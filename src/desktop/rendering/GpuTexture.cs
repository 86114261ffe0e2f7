using Silk.NET.OpenGL;
using Texture = Tavrin.Platform.Texture;

namespace Tavrin.Desktop;

/// <summary>A texture on the graphics card and, for one that a camera draws into, its frame buffer.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    const TextureTarget Flat = TextureTarget.Texture2D;
    const float Anisotropy = 8;

    readonly GL gl;
    readonly uint handle;
    readonly Texture source;
    readonly bool hasMipmaps;
    int version = -1, baseLevel;

    /// <param name="fineFiltering">Blends between mipmaps and sharpens slanted surfaces, which only real graphics cards can afford.</param>
    public GpuTexture(GL gl, Texture source, bool fineFiltering)
    {
        (this.gl, this.source, handle) = (gl, source, gl.GenTexture());
        hasMipmaps = source.HasMipmaps && source is not RenderTexture;
        var wrap = source.Repeats && source is not RenderTexture ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = !hasMipmaps ? GLEnum.Linear : fineFiltering ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.BindTexture(Flat, handle);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        if (hasMipmaps && fineFiltering) gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        Upload();
        if (source is RenderTexture) Surface = FrameBuffer.Onto(gl, handle, source.Width, source.Height);
    }

    public FrameBuffer? Surface { get; }

    /// <summary>The real time at which a camera last drew into it.</summary>
    public float DrawnAt { get; set; } = float.NegativeInfinity;

    public override int ObjectCount => 1 + (Surface?.ObjectCount ?? 0);

    /// <summary>Binds it to the active unit, uploading it if it has changed.</summary>
    public void Bind(int mipLimit)
    {
        gl.BindTexture(Flat, handle);
        if (version != source.Version) Upload();
        SetBaseLevel(hasMipmaps ? Math.Min(mipLimit, int.Log2(Math.Max(source.Width, source.Height))) : 0);
    }

    public override void Dispose()
    {
        Surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    void SetBaseLevel(int level)
    {
        if (level != baseLevel) gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, baseLevel = level);
    }

    void Upload()
    {
        SetBaseLevel(0);
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        fixed (byte* pixels = source.Pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (hasMipmaps) gl.GenerateMipmap(Flat);
        version = source.Version;
        source.ForgetPixels();
    }
}
