namespace Tavrin.Content;

/// <summary>
/// The garage's tabs. Only the open one has a page. Leaving it takes off whatever was only tried on, and the next is built for the
/// car as it is saved, so the shops never have to know of each other.
/// </summary>
public sealed class Workshop : Component
{
    readonly IReadOnlyList<GarageTab> tabs;
    readonly Button[] buttons;
    readonly SceneObject panel;
    readonly Label title;
    SceneObject? page;

    internal Workshop(SceneObject screen, GarageRoom room, OwnedChoices owned, IReadOnlyList<GarageTab> tabs)
    {
        (Room, Owned, this.tabs) = (room, owned, tabs);
        var rail = Beside(screen.AddPanel("Tabs", padding: 6), GarageLayout.Margin, GarageLayout.RailWidth);
        rail.Require<ColumnLayout>().Spacing = 4;
        buttons = [.. tabs.Select(tab => AddTabButton(rail, tab))];

        panel = screen.AddPanel("Shop", GarageLayout.Padding);
        Beside(panel, GarageLayout.Covered - GarageLayout.PanelWidth, GarageLayout.PanelWidth)
            .Require<ColumnLayout>().Spacing = GarageLayout.Gap;
        title = panel.AddHeading("");
        title.Colour = Theme.Saffron;
    }

    public GarageRoom Room { get; }

    public OwnedChoices Owned { get; }

    public ShowCar Car => Room.Car;

    public GarageCamera Camera => Room.Camera;

    /// <summary>Sounds like money well spent, for the shops that make no sound of their own.</summary>
    public static void RingTill() => Audio.Play(Sounds.Purchase);

    public void Open(string name)
    {
        var tab = tabs.First(tab => tab.Name == name);
        MountPoints.Discard(page);
        Owned.Settle();
        Room.ShowSaved();
        Camera.Show(Framings.Overview);

        title.Text = tab.Title;
        foreach (var (button, other) in buttons.Zip(tabs)) button.Styled(other == tab ? ButtonKind.Primary : ShopWidgets.Flat);
        page = new SceneObject($"{tab.Name} Page").Grow().With(new ColumnLayout { Spacing = GarageLayout.Gap });
        tab.Build(page, this);
        panel.AddChild(page);
    }

    protected override void OnStart() => Open(tabs[0].Name);

    static SceneObject Beside(SceneObject column, float fromRight, float width) => column.Place(new Element
    {
        AnchorMin = Anchor.BottomRight,
        AnchorMax = Anchor.TopRight,
        Offset = new Vector2(-fromRight, 0),
        Size = new Vector2(width, -2 * GarageLayout.Margin),
    });

    Button AddTabButton(SceneObject rail, GarageTab tab)
    {
        var button = rail.AddTile($"{tab.Name} Tab", tab.Title, tab.Icon, iconSize: 28).Grow().OnClick(() => Open(tab.Name));
        button.Caption().Size = 14;
        var layout = button.Owner.Require<ColumnLayout>();
        (layout.Padding, layout.Spacing) = (new Vector2(2), 0);
        return button;
    }
}
