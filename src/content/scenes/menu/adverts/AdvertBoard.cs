namespace Tavrin.Content;

/// <summary>The widgets that one advert after another is shown on.</summary>
public sealed class AdvertBoard(Image ground, Image picture, Label shop, Label slogan, Label? footnote = null)
{
    int next = -1;

    /// <summary>Each shop gets its turn, starting from any.</summary>
    public void ShowNext()
    {
        next = next < 0 ? Chance.Index(Advert.All.Count) : (next + 1) % Advert.All.Count;
        var advert = Advert.All[next];
        (ground.Colour, ground.BottomColour, picture.Icon) = (advert.Top, advert.Bottom, advert.Picture);
        (shop.Text, slogan.Text) = (advert.Shop, advert.Slogan);
        footnote?.Text = advert.Footnote;
    }
}
