using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Shows exactly one of its object's children, and steps through them in a ring.</summary>
public sealed class CameraSwitcher : Component
{
    public int currentCanvas;

    public void SelectCanvas(int index) => Owner.Children.ShowOnly(index);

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
