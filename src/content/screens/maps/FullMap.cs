/*
 * Shows the town in a dialog, drawn by one of two cameras into a picture they share. The chosen
 * view is held in overlay.Camera: ChangeView and Zoom set it, and OnFrame enables the matching
 * camera while the dialog is active. Open goes through the pause component, and the close button
 * resumes it. AddTo first makes the root object, under which the private constructor builds
 * cameras, dialog and legend.
 */
namespace Tavrin.Content;

/// <summary>The whole town, with the game paused: a plan to drag and zoom, or a bird's-eye view that looks at the player.</summary>
public sealed class FullMap : Component
{
    const float Width = 860, Height = 540, PixelsPerUnit = 1.5f, LegendWidth = 200;
    const float NearestReach = 80, FirstReach = 220, ZoomStep = 1.4f;
    const float BirdsEyeFieldOfView = 20;

    static readonly Vector3 BirdsEyePerch = new(0, 850, -950);

    readonly Camera plan, birdsEye;
    readonly MapOverlay overlay;
    readonly MapCameraDrag drag;
    readonly Dialog dialog;
    readonly Pause_menu1 pause;

    FullMap(SceneObject root, MapPins pins, SceneObject player, Transform anchor)
    {
        // 860 by 540 units at 1.5 pixels each gives a picture of 1290 by 810.
        var picture = new RenderTexture("Full map", (int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit));
        plan = root.AddMapCamera("Plan Camera", picture);
        (plan.HalfHeight, plan.Enabled) = (FirstReach, false);

        // It turns in physics steps, so it has to follow the player all along to be right when the game stands still.
        birdsEye = root.AddMapCamera("Bird's-Eye Camera", picture);
        (birdsEye.Orthographic, birdsEye.FieldOfView, birdsEye.Near, birdsEye.Enabled) = (false, BirdsEyeFieldOfView, 300, false);
        birdsEye.Transform.LocalPosition = BirdsEyePerch;
        birdsEye.Owner.Add(new fullscreenmapfollows { Exitandenterplayer = anchor });

        dialog = root.AddDialog("Full Map", Texts.MapTitle, Icons.Map, width: Width + LegendWidth + Theme.Gap + 2 * Theme.Padding);
        pause = root.Add(new Pause_menu1 { pauseMenu = dialog.Owner });
        dialog.CloseButton.OnClick(pause.Resume).OtherKey = Key.M;

        var row = dialog.Body.AddRow("Row");
        // The legend's buttons read overlay only when clicked, so they can be wired before it is
        // assigned below.
        AddLegend(row.AddColumn("Legend", spacing: 10).Sized(LegendWidth, Height));
        var face = row.AddPicture("Town", picture, Width, Height).Owner;
        face.Add(new MapNames(face));
        overlay = face.Add(new MapOverlay(face, pins) { Camera = plan });
        drag = face.Add(new MapCameraDrag { mapCamera = plan, root = player });
    }

    public static FullMap AddTo(SceneObject parent, MapPins pins, SceneObject player, Transform anchor)
    {
        var root = parent.AddChild("Full Map Rig");
        return root.Add(new FullMap(root, pins, player, anchor));
    }

    public void Open() => pause.Pause();

    protected override void OnFrame()
    {
        bool open = dialog.Owner.IsActive;
        (plan.Enabled, birdsEye.Enabled) = (open && overlay.Camera == plan, open && overlay.Camera == birdsEye);
        if (!open) return;

        // A scroll of 2 gives 1 / 1.4 and moves closer; -2 gives 1.4 and moves away.
        if (Input.Scroll != 0) Zoom(MathF.Pow(ZoomStep, -Input.Scroll / 2));
        // Height of town in view over the picture's height on screen: at the first reach and a
        // scale of 1, 440 / 540, about 0.81. Zooming changes it, hence the update each frame.
        drag.moveSpeed = 2 * plan.HalfHeight / (Height * Canvas.Scale);

        // How far the camera may leave the centre before the view passes the town's edge. Where
        // the view is wider than the town the difference is negative, and zero keeps it centred
        // and the clamp's limits in order.
        var slack = Vector2.Max(new Vector2(TownMap.HalfExtent) - plan.HalfExtent, Vector2.Zero);
        var limit = new Vector3(slack.X, CityMaps.CameraHeight, slack.Y);
        plan.Transform.Position = Vector3.Clamp(plan.Transform.Position, -limit, limit);
    }

    static void AddLegendLine(SceneObject legend, Icon icon, Colour colour, string name)
    {
        var line = legend.AddRow(name);
        line.AddPinDisc(icon, colour);
        line.AddLabel("Name", name, Theme.SmallSize, align: Align.Start).Grow();
    }

    void AddLegend(SceneObject legend)
    {
        AddLegendLine(legend, Icons.Flag, Theme.Saffron, Texts.MapGoal);
        foreach (var (name, icon, colour, _) in CityMaps.Landmarks) AddLegendLine(legend, icon, colour, Texts.NameOn(name));
        // Decided once, when the legend is built.
        if (Stages.Current is null) AddLegendLine(legend, Icons.Star, Theme.Saffron, Texts.MapTreasure);
        legend.AddSpacer();
        legend.AddNote(Texts.MapDragNote);

        var buttons = legend.AddRow("Buttons", Align.Centre).Sized(height: Theme.ButtonHeight + Theme.Gap);
        buttons.AddIconButton("Zoom In", Icons.ZoomIn, key: Key.Equal).OnClick(() => Zoom(1 / ZoomStep));
        buttons.AddIconButton("Zoom Out", Icons.ZoomOut, key: Key.Minus).OnClick(() => Zoom(ZoomStep));
        buttons.AddIconButton("Change View", Icons.Eye, key: Key.V).OnClick(ChangeView);
    }

    void ChangeView() => overlay.Camera = overlay.Camera == plan ? birdsEye : plan;

    /// <summary>
    /// A factor below 1 moves closer. Zooming from the bird's-eye view also returns to the plan,
    /// the only camera whose reach changes.
    /// </summary>
    void Zoom(float factor)
    {
        overlay.Camera = plan;
        plan.HalfHeight = Math.Clamp(plan.HalfHeight * factor, NearestReach, TownMap.HalfExtent);
    }
}
