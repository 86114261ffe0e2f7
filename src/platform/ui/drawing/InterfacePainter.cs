/*
 * Builds the frame's triangles by a depth-first walk: an object's graphics come before its
 * children's, so descendants and later siblings land in front. Placement and look are passed down
 * by value, so what a group or control changes reaches its own subtree but not its siblings.
 */
namespace Tavrin.Platform;

/// <summary>Walks the canvases from back to front and has each graphic draw itself.</summary>
sealed class InterfacePainter
{
    const float HoverLight = 0.14f, PressedLight = -0.18f, PressedScale = 0.96f;

    /// <summary>Shadows and overhanging letters reach this many pixels beyond a rectangle, at most.</summary>
    const float Overhang = 64;

    readonly ShapePainter shapes = new();

    /// <summary>The disabled look of the canvas being painted.</summary>
    Dimming dimming;

    public void Paint(List<Canvas> canvases, InterfaceDrawList list)
    {
        shapes.Begin(list);
        foreach (var canvas in canvases)
        {
            // Starts at the parent because the walk applies the canvas's own group; counted twice,
            // an alpha of 0.5 would become 0.25.
            var above = CanvasGroup.Over(canvas.Owner.Parent);
            dimming = canvas.Disabled;
            Paint(canvas.Owner, Placement.Screen, new Look(above.Alpha), above.Interactable);
        }
    }

    void ApplyControl(Control control, bool interactable, ref Placement placement, ref Look look)
    {
        // A slider that the player cannot move is a gauge, and should not look out of order.
        (control as Slider)?.PlaceParts();
        if (!interactable || !control.Interactable)
        {
            // Set rather than multiplied, so nested unusable controls dim only once.
            if (control is not Slider) look = look with { Dimmed = look.Dimmed ?? dimming };
            return;
        }

        var (glow, sink) = control.AdvanceLook();
        if (control is not Button) sink = 0;
        // With full glow, sink 0 gives 0.14, 0.5 gives -0.02 and 1 gives -0.18.
        look = look with { Light = Maths.Lerp(glow * HoverLight, PressedLight, sink) };
        // Shrinks about the centre in local units: fully pressed, a 100-unit width spans 2 to 98.
        // Picking works from its own placements, so the clickable area keeps its size.
        var shrink = Matrix3x2.CreateScale(Maths.Lerp(1, PressedScale, sink), placement.Size / 2);
        placement = placement with { ToScreen = shrink * placement.ToScreen };
    }

    void Paint(SceneObject target, Placement placement, Look look, bool interactable)
    {
        if (target.Get<CanvasGroup>() is { } group)
            (look, interactable) = (look with { Alpha = look.Alpha * group.Alpha }, interactable && group.Interactable);
        if (look.Alpha <= 0) return;
        if (target.Get<Control>() is { } control) ApplyControl(control, interactable, ref placement, ref look);
        // Skips only this object's graphics; children may lie outside its rectangle and are still
        // walked.
        if (!placement.Bounds.Grown(Overhang).Intersect(placement.Clip).IsEmpty) PaintGraphics(target, placement, look);

        var inside = placement.Enter(target);
        for (int i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (UserInterface.IsMember(child)) Paint(child, inside.Place(child), look, interactable);
        }
    }

    void PaintGraphics(SceneObject target, in Placement placement, Look look)
    {
        // Later components cover earlier ones.
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not Graphic { Enabled: true } graphic) continue;
            shapes.MoveTo(placement, look);
            graphic.Draw(shapes, placement.Size);
        }
    }
}
