namespace Tavrin.Content;

/// <summary>The round map in the corner. It turns with the view, and shows more of the town the faster the player drives.</summary>
public sealed class Minimap : Component
{
    public const float Size = 190;

    const int Pixels = 288;
    const float NearestReach = 60, FarthestReach = 130, FarthestAtKph = 110, ZoomRate = 1.5f;

    /// <summary>The map is centred this share of its reach ahead of the player, since what is behind matters less.</summary>
    const float LookAhead = 0.3f;

    /// <summary>The north badge sits on the rim, this far out, clear of the pins that are held just inside it.</summary>
    const float NorthSize = 22, NorthOutside = 3;

    readonly PlayerFinder player = new();
    readonly Camera camera;
    readonly Transform north;

    Minimap(SceneObject root, MapPins pins, Action onClick)
    {
        var picture = new RenderTexture("Minimap", Pixels, Pixels);
        camera = root.AddMapCamera("Minimap Camera", picture);
        camera.HalfHeight = NearestReach;

        var corner = root.AddScreen("Minimap Screen", ScreenOrder.Hud).AddBox("Corner", Size, Size)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var face = corner.AddPicture("Minimap", picture, Size, Size, Image.Round);
        (face.BorderWidth, face.BorderColour, face.ShadowWidth) = (4, Theme.Ink, 10);

        face.Owner.Add(new MapOverlay(face.Owner, pins) { Camera = camera, IsRound = true });

        // Over the pins, since a goal that is held at the rim lies just where north does.
        var badge = face.Owner.AddBox("North", NorthSize, NorthSize).With(new Image { Colour = Theme.Ink, CornerRadius = Image.Round });
        badge.AddIcon(Icons.Heading, NorthSize * 0.6f, Theme.Danger);
        north = badge.Transform;
        corner.AddIconButton("Open Map", Icons.Map, ButtonKind.Glass, Key.M, size: 38).At(Anchor.BottomRight, -8, 0).OnClick(onClick);
    }

    public static void AddTo(SceneObject parent, MapPins pins, Action onClick)
    {
        var root = parent.AddChild("Minimap Rig");
        root.Add(new Minimap(root, pins, onClick));
    }

    protected override void OnLateFrame()
    {
        float speed = player.DrivenCar?.Speed * Vehicle.KphPerMetreASecond ?? 0;
        float reach = Maths.Lerp(NearestReach, FarthestReach, speed / FarthestAtKph);
        camera.HalfHeight = Maths.Lerp(camera.HalfHeight, reach, Maths.Approach(ZoomRate, Clock.Delta));

        float heading = Camera.Main?.Transform.Forward.Heading() ?? 0;
        var centre = player.Position + Vectors.FromHeading(heading) * camera.HalfHeight * LookAhead;
        camera.Transform.SetPose(centre with { Y = CityMaps.CameraHeight }, Rotations.FromAngles(90, heading, 0));

        north.LocalRotation = Rotations.FromAngles(0, 0, heading);
        north.LocalPosition = north.LocalRotation.Turn(Vector3.UnitY) * (Size / 2 + NorthOutside);
    }
}
