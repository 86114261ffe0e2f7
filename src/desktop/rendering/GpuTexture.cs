using System.Buffers;
using System.Runtime.InteropServices;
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
        var (width, height) = (source.Width, source.Height);
        byte[] pixels = source.Pixels;
        Load(0, width, height, pixels);

        // The driver could make the smaller pictures itself, but a software one first compiles shaders for it, at a cost of
        // a tenth of a second or more that would fall in the first frame.
        byte[]? halved = null;
        for (int level = 1; hasMipmaps && (width > 1 || height > 1); level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            byte[] smaller = ArrayPool<byte>.Shared.Rent(4 * halfWidth * halfHeight);
            Halve(pixels, width, height, smaller, halfWidth, halfHeight);
            Load(level, halfWidth, halfHeight, smaller);
            if (halved is not null) ArrayPool<byte>.Shared.Return(halved);
            (pixels, halved, width, height) = (smaller, smaller, halfWidth, halfHeight);
        }

        if (halved is not null) ArrayPool<byte>.Shared.Return(halved);
        version = source.Version;
        source.ForgetPixels();
    }

    void Load(int level, int width, int height, byte[] pixels)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
    }

    /// <summary>Each pixel of the smaller picture is the mean of the two by two it covers, or of the two where a side is one pixel.</summary>
    static void Halve(byte[] from, int width, int height, byte[] to, int halfWidth, int halfHeight)
    {
        // Two channels at a time, in the halves of a word, with room for the sum of four.
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        var source = MemoryMarshal.Cast<byte, uint>(from.AsSpan(0, 4 * width * height));
        var target = MemoryMarshal.Cast<byte, uint>(to.AsSpan(0, 4 * halfWidth * halfHeight));
        int across = width > 1 ? 1 : 0, down = height > 1 ? width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            int row = 2 * y * width, first = y * halfWidth;
            for (int x = 0; x < halfWidth; x++)
            {
                int at = row + 2 * x;
                uint a = source[at], b = source[at + across], c = source[at + down], d = source[at + across + down];
                uint even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
                uint odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
                target[first + x] = (even >> 2 & Even) | (odd >> 2 & Even) << 8;
            }
        }
    }
}
