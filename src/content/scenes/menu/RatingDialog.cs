/*
 * Builds a dialog with a row of stars, a request and three store buttons. Each button's click has
 * two handlers: one on a store component, and a check that shows a shared toast when the matching
 * page cannot be opened. The stars are plain icons with no click wired to them, so a rating is
 * given only on the store's page.
 */
namespace Tavrin.Content;

/// <summary>Asks for a rating, and leads to the game's pages in the stores.</summary>
public static class RatingDialog
{
    const int Stars = 5;

    public static Dialog AddRatingDialog(this SceneObject scene)
    {
        var dialog = scene.AddDialog("Rating Dialog", Texts.RatingTitle, Icons.Star, width: 560);
        var body = dialog.Body;
        var stars = body.AddRow("Stars", Align.Centre).Sized(height: 72);
        for (int i = 0; i < Stars; i++) stars.AddIcon(Icons.Star, 52, Theme.Saffron);
        body.AddText(Texts.RatingRequest, Align.Centre);

        // The components only log a missing store, which would leave the player with a button that seems dead.
        var missing = scene.AddToast("No Store", Texts.RatingNoStore, Icons.Warning);
        // The same component serves two stores, and whereRateing alone tells them apart.
        var bazaar = body.Add(new Intent { whereRateing = Intent.whereRate.bazar });
        var myket = body.Add(new Intent { whereRateing = Intent.whereRate.myket });
        var review = body.Add(new MyketNazar());

        var row = body.AddRow("Stores");
        row.AddButton("Rate In Bazaar", Texts.RatingBazaar, Icons.Bag, ButtonKind.Primary).Grow()
            .OnClick(bazaar.getRateToGame, () => WarnUnlessOpenable(StoreBridge.BazaarDetails));
        row.AddButton("Rate In Myket", Texts.RatingMyket, Icons.Cart, ButtonKind.Primary).Grow()
            .OnClick(myket.getRateToGame, () => WarnUnlessOpenable(StoreBridge.MyketDetails));
        body.AddButton("Review In Myket", Texts.RatingReview, Icons.Edit)
            .OnClick(review.OpenMyketReviewPage, () => WarnUnlessOpenable(StoreBridge.MyketComments));
        return dialog;

        // Asks about the page itself, not about how the store component fared, so each button must
        // pass the page that its own component opens.
        void WarnUnlessOpenable(string page)
        {
            if (!Stores.CanOpen(page)) missing.Show();
        }
    }
}
