namespace Tavrin.Platform;

/// <summary>Keeps the element on its object over a point of the world: a health bar, a name, a goal's marker.</summary>
public sealed class FollowsWorldPoint : Component
{
    /// <summary>Without one, <see cref="Offset"/> is itself the point.</summary>
    public Transform? Target;

    public Vector3 Offset;

    /// <summary>Hidden when farther from the camera than this, in metres.</summary>
    public float MaxDistance = float.PositiveInfinity;

    /// <summary>If set, the element keeps within an oval that lies this many canvas units inside the window's edges.</summary>
    public float? EdgeMargin;

    /// <summary>If larger than <see cref="EdgeMargin"/>, the oval's lower half keeps this far above the bottom edge instead.</summary>
    public float BottomMargin;

    /// <summary>Where the element's pivot goes, in window pixels; null while it is hidden.</summary>
    /// <remarks>Asked for as the interface is drawn, after every camera has moved, so that the element does not trail by a frame.</remarks>
    public Vector2? ScreenPoint => Locate()?.Point;

    /// <summary>While the element is held at the edge, the way on the screen in which its point lies.</summary>
    public Vector2? Bearing => Locate() is { AtEdge: true } held ? Vector2.Normalize(held.Point - Display.Size / 2) : null;

    (Vector2 Point, bool AtEdge)? Locate()
    {
        if (Camera.Main is not { } camera || (Target is not null && !(Target.Exists() && Target.Owner.IsActive))) return null;
        var point = (Target?.Position ?? default) + Offset;
        if (Vector3.Distance(point, camera.Transform.Position) > MaxDistance) return null;

        var seen = camera.WorldToScreen(point);
        if (EdgeMargin is { } margin) return KeptInView(seen, margin * Canvas.Scale, MathF.Max(margin, BottomMargin) * Canvas.Scale);
        return seen.Z > 0 ? (seen.AsVector2(), false) : null;
    }

    // An oval, because the corners of a screen are where its buttons are.
    static (Vector2 Point, bool AtEdge) KeptInView(Vector3 seen, float margin, float bottomMargin)
    {
        Vector2 centre = Display.Size / 2, away = seen.AsVector2() - centre;

        bool behind = seen.Z <= 0;
        var reach = centre - new Vector2(margin, behind || away.Y < 0 ? bottomMargin : margin);

        // What is behind the camera projects mirrored, and belongs along the bottom edge.
        if (behind) away = new Vector2(-away.X, -reach.Y);
        float excess = (away / reach).Length();
        return (centre + away / MathF.Max(excess, 1), excess >= 1);
    }
}
