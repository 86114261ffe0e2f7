using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Shows one of its children, and steps through them in a circle.</summary>
public sealed class Color_Menu : Component
{
    public int currentColor;
    public Button? previousButton, nextButton;

    public void SelectColor(int index) => Owner.Children.ShowOnly(index);

    public void ChangeColor(int change)
    {
        int last = Owner.Children.Count - 1, next = currentColor + change;
        currentColor = next > last ? 0 : next < 0 ? last : next;
        SelectColor(currentColor);
    }
}
