/*
 * Names the full-screen pictures after their SVG resources and puts them on screens, sized to
 * cover the window.
 */
namespace Tavrin.Content;

/// <summary>The game's full-screen pictures.</summary>
public static class Illustrations
{
    public static Illustration TownAtDawn { get; } = new(nameof(TownAtDawn));

    public static Illustration MountainRoad { get; } = new(nameof(MountainRoad));

    public static Illustration Bazaar { get; } = new(nameof(Bazaar));

    /// <summary>Covers the window with a picture.</summary>
    public static void AddIllustration(this SceneObject screen, Illustration picture)
    {
        var frame = screen.AddBox("Illustration").With(new Image { Texture = picture.Texture });
        // CoversWindow takes the larger scale: a canvas of 1920 × 1080 needs 0.857 across and
        // 1.125 down, giving 2520 × 1080.
        frame.Add(new CoversWindow(frame.EnsureElement(), new Vector2(Illustration.Width, Illustration.Height)));
    }
}
