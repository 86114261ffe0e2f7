namespace Tavrin.Platform;

/// <summary>Keeps the element on its object over a point of the world: a health bar, a name, a goal's marker.</summary>
public sealed class FollowsWorldPoint : Component
{
    /// <summary>Without one, <see cref="Offset"/> is itself the point.</summary>
    public Transform? Target;

    public Vector3 Offset;

    /// <summary>Hidden when farther from the camera than this, in metres.</summary>
    public float MaxDistance = float.PositiveInfinity;

    /// <summary>If set, a point out of view keeps the element this many canvas units inside the window's edge, on its side.</summary>
    public float? EdgeMargin;

    /// <summary>Where the element's pivot goes, in window pixels; null while it is hidden.</summary>
    /// <remarks>Asked for as the interface is drawn, after every camera has moved, so that the element does not trail by a frame.</remarks>
    public Vector2? ScreenPoint
    {
        get
        {
            if (Camera.Main is not { } camera || (Target is not null && !(Target.Exists() && Target.Owner.IsActive))) return null;
            var point = (Target?.Position ?? default) + Offset;
            if (Vector3.Distance(point, camera.Transform.Position) > MaxDistance) return null;
            var seen = camera.WorldToScreen(point);
            if (EdgeMargin is { } margin) return KeptInView(seen, margin * Canvas.Scale);
            return seen.Z > 0 ? seen.AsVector2() : null;
        }
    }

    static Vector2 KeptInView(Vector3 seen, float margin)
    {
        Vector2 centre = Display.Size / 2, reach = centre - new Vector2(margin), away = seen.AsVector2() - centre;

        // What is behind the camera projects mirrored, and belongs along the bottom edge.
        if (seen.Z <= 0) away = new Vector2(-away.X, -reach.Y);
        var excess = Vector2.Abs(away) / reach;
        return centre + away / MathF.Max(MathF.Max(excess.X, excess.Y), 1);
    }
}
