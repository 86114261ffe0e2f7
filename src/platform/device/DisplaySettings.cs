namespace Tavrin.Platform;

/// <summary>How the game wants to be shown. The host reads these every frame and reports its size here.</summary>
public sealed class DisplaySettings
{
    /// <summary>The window's size in pixels; set by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Frames a second to aim for; 0 leaves the rate uncapped.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    /// <summary>Keeps the screen from going to sleep while the player is idle.</summary>
    public bool StaysAwake { get; set; }

    /// <summary>From 0 (plainest) to 4 (finest).</summary>
    public int QualityLevel { get; set; } = 3;

    /// <summary>The fraction of the window's size at which the world is drawn. The interface always uses the full size.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>The resolution of the screen that the window is on; set by the host.</summary>
    public (int Width, int Height) NativeResolution { get; set; } = (1920, 1080);

    /// <summary>The resolution that the game has asked for. The window keeps its size, but the world is drawn no finer than this.</summary>
    public (int Width, int Height)? Resolution { get; set; }

    /// <summary>How many of the largest sizes of the world's textures go unused: 1 halves them, 2 quarters them.</summary>
    public int TextureMipLimit { get; set; }

    public Quality Quality => Quality.Level(QualityLevel);

    /// <summary>The pixels with which the world is drawn: by the render scale or by the resolution, whichever gives fewer.</summary>
    public (int Width, int Height) WorldSize
    {
        get
        {
            float scale = Math.Clamp(MathF.Min(RenderScale, Resolution?.Height / Size.Y ?? 1), 0.1f, 1);
            return (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        }
    }
}
