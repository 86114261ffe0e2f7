namespace Tavrin.Content;

/// <summary>Shows the way to its object: a beam over the roofs, a ring on the ground, a pointer with the distance, and a map pin.</summary>
public sealed class GoalMarker : Component
{
    const float PointerHeight = 2.6f, PointerSize = 38, EdgeMargin = 150;

    /// <summary>The beam is for finding a place from afar. It widens with distance, and close by it would only be in the way.</summary>
    const float BeamGoneAt = 10, BeamFullAt = 40, BeamWidthPerMetre = 0.011f, NarrowestBeam = 0.5f;

    const float PulsesPerSecond = 0.8f;

    readonly PlayerFinder player = new();
    readonly Colour colour;
    readonly MeshRenderer beam;
    readonly MeshRenderer? ring;
    readonly SceneObject pointer;
    readonly Label distance;
    readonly float radius;

    internal GoalMarker(SceneObject root, Icon icon, float radius, Colour colour)
    {
        (this.colour, this.radius) = (colour, radius);
        beam = AddGlow(root, MarkerModels.Beam, colour);
        ring = radius > 0 ? AddGlow(root, MarkerModels.Ring, colour) : null;
        ring?.Transform.LocalScale = new Vector3(radius, 1, radius);
        Pin = root.Add(new MapPin(icon, colour) { IsGoal = true });

        pointer = root.AddScreen("Pointer", ScreenOrder.WorldMarkers).AddBox("Disc", PointerSize, PointerSize);
        pointer.Add(new FollowsWorldPoint { Target = root.Transform, Offset = Vector3.UnitY * PointerHeight, EdgeMargin = EdgeMargin });
        pointer.Add(new Image { Colour = colour, CornerRadius = Image.Round, BorderWidth = 2, ShadowWidth = 6 });
        pointer.AddIcon(icon, PointerSize * 0.6f, Theme.Ink);
        distance = pointer.AddHudText("Distance", "", Theme.SmallSize).At(Anchor.Top, y: -26, width: 96, height: 24);
    }

    public MapPin Pin { get; }

    protected override void OnLateFrame()
    {
        float metres = player.Position.FlatDistanceTo(Transform.Position);
        pointer.SetActive(metres >= radius);
        distance.Show($"{(int)metres} {Texts.Metres}");

        float width = MathF.Max(NarrowestBeam, metres * BeamWidthPerMetre);
        beam.Transform.LocalScale = new Vector3(width, 1, width);
        beam.Tint = colour.WithAlpha(Maths.InverseLerp(BeamGoneAt, BeamFullAt, metres));
        ring?.Tint = colour.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.Time * PulsesPerSecond * MathF.Tau));
    }

    static MeshRenderer AddGlow(SceneObject root, Model model, Colour colour)
    {
        var glow = root.AddModel(model);
        (glow.Tint, glow.CastsShadows) = (colour, false);
        return glow;
    }
}
