namespace Tavrin.Content;

/// <summary>
/// Places what the kit's <c>Add...</c> methods made. Inside a row, column, grid, panel or dialog a widget needs no placing:
/// it follows its siblings from the right or from the top. A width or height of 0 keeps the widget's own.
/// </summary>
/// <example><code>
/// var screen = scene.AddScreen("Menu");
/// var panel = screen.AddPanel("Actions").At(Anchor.Right, x: Theme.Margin, width: 320);
/// panel.AddHeading(Texts.Garage);
/// panel.AddButton("Play", Texts.Play, Icons.Play, ButtonKind.Primary, Key.Enter).OnClick(loader.Load);
/// </code></example>
public static class Placing
{
    /// <summary>Pins it to a point of its parent, outside any layout. At an edge x and y count inwards, else right and up.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var own = Vector2.Max(widget.Sized(width, height).EnsureElement().Size, Vector2.Zero);
        return widget.Place(Element.At(anchor, x, y, own.X, own.Y));
    }

    public static SceneObject Sized(this SceneObject widget, float width = 0, float height = 0)
    {
        var element = widget.EnsureElement();
        element.Size = new Vector2(width > 0 ? width : element.Size.X, height > 0 ? height : element.Size.Y);
        return widget;
    }

    /// <summary>In a row or column, it takes the room that its siblings leave.</summary>
    public static SceneObject Grow(this SceneObject widget, float share = 1)
    {
        widget.EnsureElement().Grow = share;
        return widget;
    }

    /// <summary>It covers its parent, outside any layout.</summary>
    public static SceneObject Fill(this SceneObject widget, float margin = 0) => widget.Place(Element.Fill(margin));

    /// <summary>
    /// For what the others cannot say: <c>.Place(Element.Band(Anchor.Bottom, 120))</c>, <c>.Place(Element.Fill(24, 90, 24, 24))</c>.
    /// </summary>
    public static SceneObject Place(this SceneObject widget, Element like)
    {
        var element = widget.EnsureElement();
        (element.AnchorMin, element.AnchorMax, element.Floats) = (like.AnchorMin, like.AnchorMax, like.Floats);
        (element.Offset, element.Size, element.Grow) = (like.Offset, like.Size, like.Grow);
        return widget;
    }

    /// <summary>It starts switched off.</summary>
    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Deactivate();
        return widget;
    }

    /// <inheritdoc cref="At(SceneObject, Vector2, float, float, float, float)"/>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) where T : Component
    {
        widget.Owner.At(anchor, x, y, width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float width = 0, float height = 0) where T : Component
    {
        widget.Owner.Sized(width, height);
        return widget;
    }

    /// <inheritdoc cref="Grow(SceneObject, float)"/>
    public static T Grow<T>(this T widget, float share = 1) where T : Component
    {
        widget.Owner.Grow(share);
        return widget;
    }

    /// <inheritdoc cref="Fill(SceneObject, float)"/>
    public static T Fill<T>(this T widget, float margin = 0) where T : Component
    {
        widget.Owner.Fill(margin);
        return widget;
    }

    /// <inheritdoc cref="Place(SceneObject, Element)"/>
    public static T Place<T>(this T widget, Element like) where T : Component
    {
        widget.Owner.Place(like);
        return widget;
    }

    /// <inheritdoc cref="Hidden(SceneObject)"/>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Owner.Hidden();
        return widget;
    }

    /// <summary>Renames its object, for what is found by name.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static Element EnsureElement(this SceneObject widget) => widget.Get<Element>() ?? widget.Add(Element.Sized());
}
