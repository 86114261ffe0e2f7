namespace Tavrin.Content;

/// <summary>The widths of what stands down the right of the garage's screen, in canvas units.</summary>
static class GarageLayout
{
    public const float Margin = 16, Gap = 8, Padding = 16;
    public const float RailWidth = 88, PanelWidth = 376;

    /// <summary>All of it together; the camera keeps its subject in the middle of the rest.</summary>
    public const float Covered = Margin + RailWidth + Gap + PanelWidth;
}
