namespace Tavrin.Content;

/// <summary>A page's categories: a grid of icons over the open one's name and content. The first opens by itself.</summary>
sealed class Sections(SceneObject grid, Label title) : Component
{
    const float ButtonWidth = 48, ButtonHeight = 44;

    readonly List<(Button Button, SceneObject Content, string Title, Action Opened)> sections = [];

    public static Sections AddTo(SceneObject page)
    {
        var grid = page.AddTightGrid("Sections", ButtonWidth, ButtonHeight);
        var title = page.AddSubheading("");
        return page.AddColumn("Section").Grow().Add(new Sections(grid, title));
    }

    /// <summary>Adds a button named "<paramref name="name"/> Section" and returns its content, a column.</summary>
    public SceneObject Add(string name, string caption, Icon icon, Action opened)
    {
        int index = sections.Count;
        var button = grid.AddIconButton($"{name} Section", icon).Sized(ButtonWidth, ButtonHeight).OnClick(() => Open(index));
        button.Get<Image>()!.CornerRadius = Theme.Radius;
        button.Picture().Sized(32, 32);
        sections.Add((button, Owner.AddColumn(name, spacing: GarageLayout.Gap).Grow().Hidden(), caption, opened));
        return sections[index].Content;
    }

    protected override void OnStart() => Open(0);

    void Open(int index)
    {
        for (int i = 0; i < sections.Count; i++)
        {
            sections[i].Button.Styled(i == index ? ButtonKind.Primary : ButtonKind.Secondary);
            sections[i].Content.SetActive(i == index);
        }

        title.Text = sections[index].Title;
        sections[index].Opened();
    }
}
