/*
 * Each late frame it projects the running pins and the player through the map's camera on to the
 * picture, in canvas units from its middle. A goal beyond the edge is held at the rim, while an
 * ordinary pin there is left out. Discs are pooled as the children of one box and handed out by
 * index, so any disc may stand for another pin in the next frame.
 */
namespace Tavrin.Content;

/// <summary>Draws the pins and the player's arrow over a map's picture, where its camera sees them.</summary>
public sealed class MapOverlay : Component
{
    const float GoalScale = 1.2f, CrowdedScale = 0.75f, ArrowSize = 26, RimInset = 13;

    readonly PlayerFinder player = new();
    readonly MapPins pins;
    readonly Element frame;
    readonly SceneObject discs;
    readonly Transform arrow;

    public MapOverlay(SceneObject picture, MapPins pins)
    {
        (this.pins, frame) = (pins, picture.EnsureElement());
        discs = picture.AddBox("Pins").Fill();

        var you = picture.AddBox("You", ArrowSize, ArrowSize);
        you.AddIcon(Icons.Heading, ArrowSize + 8, Theme.Ink);
        you.AddIcon(Icons.Heading, ArrowSize - 4, Colour.White);
        arrow = you.Transform;
    }

    public required Camera Camera { get; set; }

    public bool IsRound { get; init; }

    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < pins.All.Count; i++)
        {
            if (pins.All[i] is not { IsRunning: true } pin) continue;
            var spot = SpotOf(pin.Transform.Position);
            var kept = KeptInside(spot);
            // The exact comparison is sound, since KeptInside divides a spot within bounds by
            // exactly 1.
            if (pin.IsGoal || kept == spot) Show(pin, kept, shown++);
        }

        // Discs left over from a frame with more pins are only switched off, ready for reuse.
        for (int i = shown; i < discs.Children.Count; i++) discs.Children[i].Deactivate();
        if (player.Transform is { } you) ShowArrow(you);
    }

    void Show(MapPin pin, Vector2 spot, int index)
    {
        var disc = index < discs.Children.Count ? discs.Children[index] : discs.AddPinDisc(pin.Icon, pin.Colour);
        disc.Activate();
        // A reused disc may still carry another pin's look, so colour, icon and scale are all set
        // again.
        disc.Get<Image>()!.Colour = pin.Colour;
        disc.Children[0].Get<Image>()!.Icon = pin.Icon;
        disc.Transform.LocalPosition = new Vector3(spot, 0);
        disc.Transform.LocalScale = new Vector3(pin.IsGoal ? GoalScale : IsRound ? CrowdedScale : 1);
    }

    void ShowArrow(Transform you)
    {
        var spot = SpotOf(you.Position);
        // Projecting a point just ahead gives the heading as the map shows it, however its camera
        // is turned. Ahead to the right, (1, 0), gives -90 degrees, a clockwise quarter turn from
        // upright.
        var ahead = SpotOf(you.Position + you.Forward) - spot;
        arrow.LocalPosition = new Vector3(KeptInside(spot), 0);
        arrow.LocalAngles = new Vector3(0, 0, -MathF.Atan2(ahead.X, ahead.Y) * Maths.ToDegrees);
    }

    /// <summary>In canvas units from the middle of the picture.</summary>
    internal Vector2 SpotOf(Vector3 point) => (Camera.WorldToViewport(point.Flat()).AsVector2() - Anchor.Centre) * frame.Size;

    Vector2 KeptInside(Vector2 spot)
    {
        // On a round map 190 wide the limit is 95 - 13 = 82, so a spot at (164, 0) has a share of
        // 2 and is halved to (82, 0). Dividing both axes alike keeps the direction from the
        // middle.
        var share = Vector2.Abs(spot) / (frame.Size / 2 - new Vector2(RimInset));
        return spot / MathF.Max(1, IsRound ? share.Length() : MathF.Max(share.X, share.Y));
    }
}
