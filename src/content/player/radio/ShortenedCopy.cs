using System.Globalization;

namespace Tavrin.Content;

/// <summary>Repeats one label's text in a smaller one, cut short if it must be: the player's own songs can be called anything.</summary>
public sealed class ShortenedCopy(Label original, Label copy) : Component
{
    const int MostLetters = 32;

    string? copied;

    protected override void OnLateFrame()
    {
        if (original.Text == copied) return;
        copy.Text = copied = original.Text;

        var letters = new StringInfo(copied);
        for (int kept = Math.Min(letters.LengthInTextElements - 1, MostLetters); kept > 0 && copy.Overflows; kept--)
            copy.Text = letters.SubstringByTextElements(0, kept).TrimEnd() + "…";
    }
}
