namespace Tavrin.Platform;

/// <summary>
/// Where an object of the interface lies. Nothing is kept from frame to frame: a placement is worked out when someone draws,
/// points or asks, so it is never stale and a headless frame pays nothing for it.
/// </summary>
/// <param name="Size">In canvas units.</param>
/// <param name="ToScreen">From canvas units, counted from the object's bottom left, to window pixels.</param>
/// <param name="Clip">The part of the window in which the object can be seen.</param>
readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen, Rect Clip)
{
    public static Placement Screen =>
        new(Display.Size / Canvas.Scale, Matrix3x2.CreateScale(Canvas.Scale), new Rect(default, Display.Size));

    public Rect Bounds
    {
        get
        {
            Vector2 a = Point(default), b = Point(Size), c = Point(Size with { X = 0 }), d = Point(Size with { Y = 0 });
            return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public static Placement Of(SceneObject? target) =>
        target is null || target.Get<Canvas>() is not null ? Screen : Of(target.Parent).Enter(target.Parent).Place(target);

    public Vector2 Point(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : -Vector2.One;

    public bool Contains(Vector2 screen) => Clip.Contains(screen) && new Rect(default, Size).Contains(ToLocal(screen));

    /// <summary>Lays out the children of the object that lies here, and gives the placement to <see cref="Place"/> them in.</summary>
    public Placement Enter(SceneObject? owner)
    {
        owner?.Get<Layout>()?.Arrange(Size);
        return this;
    }

    /// <summary>An object without an <see cref="Element"/> covers its parent.</summary>
    public Placement Place(SceneObject child)
    {
        if (child.Get<Element>() is not { } element) return this;
        var area = element.AreaIn(Size);
        var transform = child.Transform;
        var pivot = area.Size * element.Pivot;
        var right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation) * transform.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation) * transform.LocalScale.Y;
        var pivotInParent = area.Min + pivot;
        if (child.Get<FollowsWorldPoint>() is { Enabled: true } follower)
        {
            if (follower.ScreenPoint is not { } point) return new Placement(area.Size, ToScreen, Clip: default);
            pivotInParent = ToLocal(point) + element.Offset;
        }

        var origin = pivotInParent + (transform.LocalPosition - right * pivot.X - up * pivot.Y).AsVector2();
        return new Placement(area.Size, new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * ToScreen, Clip);
    }
}
