namespace Tavrin.Content;

/// <summary>An icon and a text that go together, for wiring either to a component.</summary>
public sealed class Chip(Image icon, Label label) : Component
{
    public Image Icon { get; } = icon;

    public Label Label { get; } = label;
}
