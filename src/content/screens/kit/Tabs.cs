namespace Tavrin.Content;

/// <summary>A row of buttons over pages, of which one is shown at a time.</summary>
public sealed class Tabs(SceneObject bar, SceneObject pageArea) : Component
{
    const float TabHeight = 44;

    readonly List<(Button Tab, SceneObject Page)> pages = [];

    /// <summary>Raised with the index of the page that has been brought up.</summary>
    public Signal<int> Changed { get; } = new();

    public int Current { get; private set; }

    /// <summary>Adds a button named "<paramref name="name"/> Tab" and returns its page, a column.</summary>
    public SceneObject AddPage(string name, string text, Icon icon)
    {
        int index = pages.Count;
        var tab = bar.AddButton($"{name} Tab", text, icon).Sized(height: TabHeight).Grow().OnClick(() => Show(index));
        pages.Add((tab, pageArea.AddColumn(name).Fill()));
        Refresh();
        return pages[index].Page;
    }

    public void Show(int index)
    {
        Current = index;
        Refresh();
        Changed.Raise(index);
    }

    void Refresh()
    {
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].Tab.Styled(i == Current ? ButtonKind.Primary : ButtonKind.Secondary);
            pages[i].Page.SetActive(i == Current);
        }
    }
}
