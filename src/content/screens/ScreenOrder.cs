namespace Tavrin.Content;

/// <summary>Which canvases lie in front of which.</summary>
public static class ScreenOrder
{
    public const int WorldMarkers = 0;
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Menu = 30;
    public const int Dialog = 40;
    public const int Toast = 50;
    public const int Loading = 100;
}
