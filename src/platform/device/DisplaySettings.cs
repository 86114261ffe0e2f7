namespace Tavrin.Platform;

/// <summary>How the game wants to be shown. The host reads these every frame and reports its size here.</summary>
public sealed class DisplaySettings
{
    /// <summary>The window's size in pixels; set by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public float Aspect => Size.X / Size.Y;

    /// <summary>Frames a second to aim for; 0 leaves the rate uncapped.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    /// <summary>From 0 (plainest) to 4 (finest).</summary>
    public int QualityLevel { get; set; } = 3;

    /// <summary>The fraction of the window's size at which the world is drawn. The interface always uses the full size.</summary>
    public float RenderScale { get; set; } = 1;
}
