namespace Tavrin.Content;

/// <summary>Shows the way to its object: a beam over the roofs, a ring on the ground, a pointer with the distance, and a map pin.</summary>
public sealed class GoalMarker : Component
{
    const float PointerHeight = 2.6f, PointerSize = 38, EdgeMargin = 150;

    /// <summary>Keeps a pointer at the edge clear of the dial, the pedals and the buttons along the bottom.</summary>
    const float BottomMargin = 235;

    /// <summary>The arrow that shows which way to turn for a goal that is out of view.</summary>
    const float ArrowSize = 24, ArrowReach = 33;

    /// <summary>The distance is written this far above the pointer, or below it when the arrow is above.</summary>
    const float DistanceLift = 33;

    /// <summary>Nearer than this the goal itself is in plain view, and the pointer would only hide it.</summary>
    const float PointerGoneAt = 2.5f;

    /// <summary>The beam is for finding a place from afar. It widens with distance, and close by it would only be in the way.</summary>
    const float BeamGoneAt = 10, BeamFullAt = 40, BeamWidthPerMetre = 0.011f, NarrowestBeam = 0.5f;

    const float PulsesPerSecond = 0.8f;

    /// <summary>How far from a card the pointer's centre keeps, with its distance written above it; and how fast it steps aside.</summary>
    const float CardClearance = 48, StepAsideRate = 10;

    readonly PlayerFinder player = new();
    readonly Colour colour;
    readonly MeshRenderer beam;
    readonly MeshRenderer? ring;
    readonly SceneObject pointer;
    readonly FollowsWorldPoint follower;
    readonly SceneObject arrow;
    readonly Label distance;
    readonly float radius;
    float steppedAside;

    internal GoalMarker(SceneObject root, Icon icon, float radius, Colour colour)
    {
        (this.colour, this.radius) = (colour, radius);
        beam = AddGlow(root, MarkerModels.Beam, colour);
        ring = radius > 0 ? AddGlow(root, MarkerModels.Ring, colour) : null;
        ring?.Transform.LocalScale = new Vector3(radius, 1, radius);
        root.Add(new MapPin(icon, colour) { IsGoal = true });

        pointer = root.AddScreen("Pointer", ScreenOrder.WorldMarkers).AddBox("Disc", PointerSize, PointerSize);
        follower = new FollowsWorldPoint
        {
            Target = root.Transform,
            Offset = Vector3.UnitY * PointerHeight,
            EdgeMargin = EdgeMargin,
            BottomMargin = BottomMargin,
        };
        pointer.Add(follower);
        pointer.Add(new Image { Colour = colour, CornerRadius = Image.Round, BorderWidth = 2, ShadowWidth = 6 });
        pointer.AddIcon(icon, PointerSize * 0.6f, Theme.Ink);
        arrow = pointer.AddBox("Arrow", ArrowSize, ArrowSize).Hidden();
        arrow.AddIcon(Icons.Heading, ArrowSize + 7, Theme.Ink);
        arrow.AddIcon(Icons.Heading, ArrowSize - 2, colour);
        distance = pointer.AddTag("Distance", "");
    }

    protected override void OnLateFrame()
    {
        float metres = player.Position.FlatDistanceTo(Transform.Position);
        pointer.SetActive(metres >= MathF.Max(radius, PointerGoneAt));
        distance.Show($"{(int)metres} {Texts.Metres}");
        ShowBearing(follower.Bearing);
        steppedAside = Maths.Lerp(steppedAside, AsideOfCards(), Maths.Approach(StepAsideRate, Clock.RealDelta));
        pointer.Transform.LocalPosition = Vector3.UnitX * steppedAside;

        float width = MathF.Max(NarrowestBeam, metres * BeamWidthPerMetre);
        beam.Transform.LocalScale = new Vector3(width, 1, width);
        beam.Tint = colour.WithAlpha(Maths.InverseLerp(BeamGoneAt, BeamFullAt, metres));
        ring?.Tint = colour.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.Time * PulsesPerSecond * MathF.Tau));
    }

    /// <summary>Canvas units to the side of any card that the pointer would lie on, towards the middle of the window.</summary>
    float AsideOfCards()
    {
        if (follower.ScreenPoint is not { } point) return 0;
        float scale = Canvas.Scale;
        foreach (var card in KeepsPointersClear.Shown)
        {
            var area = Interface.ScreenRect(card.Owner).Grown(CardClearance * scale);
            if (!area.Contains(point)) continue;
            bool middleIsLeft = area.Centre.X > Display.Size.X / 2;
            return ((middleIsLeft ? area.Min.X : area.Max.X) - point.X) / scale;
        }

        return 0;
    }

    void ShowBearing(Vector2? bearing)
    {
        arrow.SetActive(bearing is not null);
        distance.Transform.Parent!.LocalPosition = Vector3.UnitY * (bearing is { Y: > 0 } ? -DistanceLift : DistanceLift);
        if (bearing is not { } way) return;
        arrow.Transform.LocalPosition = new Vector3(way * ArrowReach, 0);
        arrow.Transform.LocalAngles = new Vector3(0, 0, -MathF.Atan2(way.X, way.Y) * Maths.ToDegrees);
    }

    static MeshRenderer AddGlow(SceneObject root, Model model, Colour colour)
    {
        var glow = root.AddModel(model);
        (glow.Tint, glow.CastsShadows) = (colour, false);
        return glow;
    }
}
