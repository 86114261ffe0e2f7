namespace Tavrin.Content;

/// <summary>The discs that stand for pins on a map.</summary>
public static class PinDiscs
{
    const float Size = 24;

    /// <summary>How a <see cref="MapPin"/> looks: its icon on a disc of its colour.</summary>
    public static SceneObject AddPinDisc(this SceneObject parent, Icon icon, Colour colour)
    {
        var disc = parent.AddBox("Pin", Size, Size);
        disc.Add(new Image { Colour = colour, CornerRadius = Image.Round, BorderWidth = 1.5f, BorderColour = Theme.Ink });
        disc.AddIcon(icon, Size * 0.62f, Theme.Ink);
        return disc;
    }
}
