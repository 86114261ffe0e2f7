namespace Tavrin.Game.Flow;

/// <summary>Shows exactly one of its object's children, and steps through them in a ring.</summary>
public sealed class CameraSwitcher : Component
{
    public int currentCanvas;

    public void SelectCanvas(int index)
    {
        for (int i = 0; i < Owner.Children.Count; i++) Owner.Children[i].SetActive(i == index);
    }

    public void ChangeCanvas(int change)
    {
        int last = Owner.Children.Count - 1;
        currentCanvas += change;
        if (currentCanvas > last) currentCanvas = 0;
        else if (currentCanvas < 0) currentCanvas = last;
        SelectCanvas(currentCanvas);
    }

    protected override void OnStart() => SelectCanvas(currentCanvas);
}
