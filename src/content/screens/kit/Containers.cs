namespace Tavrin.Content;

/// <summary>What holds other widgets. Each is as large as its content until it is given a size; see <see cref="Placing"/>.</summary>
public static class Containers
{
    /// <summary>A canvas over the whole window, at least 1280 by 720 units.</summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, int order = ScreenOrder.Menu)
    {
        var screen = parent.AddChild(name);
        screen.Add(new Canvas { SortOrder = order, Disabled = Theme.Disabled });
        return screen;
    }

    /// <summary>An invisible rectangle, to draw in or to pin things to.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, float width = 0, float height = 0)
    {
        var box = parent.AddChild(name);
        box.Add(Element.Sized(width, height));
        return box;
    }

    /// <summary>Sets its children side by side from the right.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, Align justify = Align.Start, float spacing = Theme.Gap) =>
        parent.AddBox(name).With(new RowLayout { Justify = justify, Spacing = spacing });

    /// <summary>Stacks its children from the top, each as wide as itself unless it has a width.</summary>
    public static SceneObject AddColumn(this SceneObject parent, string name, Align justify = Align.Start, float spacing = Theme.Gap) =>
        parent.AddBox(name).With(new ColumnLayout { Justify = justify, Spacing = spacing });

    /// <summary>Equal cells of at least this width, as many to a line as fit unless <paramref name="columns"/> says.</summary>
    public static SceneObject AddGrid(this SceneObject parent, string name, float cellWidth, float cellHeight, int columns = 0) =>
        parent.AddBox(name).With(new GridLayout { Cell = new(cellWidth, cellHeight), Columns = columns, Spacing = Theme.Gap });

    /// <summary>Pushes what follows it to the far end of a row or column.</summary>
    public static void AddSpacer(this SceneObject parent) => parent.AddBox("Spacer").Grow();

    /// <summary>A hairline across a column.</summary>
    public static void AddDivider(this SceneObject parent) => parent.AddBox("Divider", height: 1).Add(new Image { Colour = Theme.Outline });

    /// <summary>A dark padded column that stops the pointer.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, float padding = Theme.Padding)
    {
        var panel = parent.AddBox(name).With(new ColumnLayout { Spacing = Theme.Gap, Padding = new(padding) });
        panel.EnsureElement().BlocksPointer = true;
        var ground = panel.Add(Outlined(Theme.Panel, Theme.PanelRadius));
        (ground.BottomColour, ground.ShadowWidth) = (Theme.PanelBottom, 18);
        return panel;
    }

    /// <summary>A lighter padded column for one item inside a panel.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name) =>
        parent.AddBox(name).With(Outlined(Theme.Card))
            .With(new ColumnLayout { Spacing = 8, Padding = new(Theme.Gap), Justify = Align.Centre });

    /// <summary>A card whose children stand side by side: one line of a list.</summary>
    public static SceneObject AddRowCard(this SceneObject parent, string name) =>
        parent.AddBox(name).With(Outlined(Theme.Card)).With(new RowLayout { Spacing = Theme.Gap, Padding = new(16, 10) });

    /// <summary>Covers its parent with a colour and stops the pointer.</summary>
    public static Image AddBackdrop(this SceneObject parent, string name, Colour colour)
    {
        var backdrop = parent.AddBox(name).Fill();
        backdrop.EnsureElement().BlocksPointer = true;
        return backdrop.Add(new Image { Colour = colour });
    }

    /// <summary>Adds a component and returns the object, to go on describing it.</summary>
    public static SceneObject With(this SceneObject target, Component component)
    {
        target.Add(component);
        return target;
    }

    /// <summary>For a panel that lies over another, whose text would show through its own.</summary>
    public static SceneObject Opaque(this SceneObject panel)
    {
        var ground = panel.Require<Image>();
        (ground.Colour, ground.BottomColour) = (Theme.Panel.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        return panel;
    }

    /// <summary>A rounded shape with the theme's hairline edge.</summary>
    public static Image Outlined(Colour colour, float radius = Theme.Radius) =>
        new() { Colour = colour, CornerRadius = radius, BorderWidth = 1, BorderColour = Theme.Outline };
}
