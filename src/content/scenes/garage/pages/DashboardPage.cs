/*
 * Adds the dashboard designs, hidden, to one picture box and gives each a shop row, whose click
 * asks the shared CanvasSelectior to change to the design of that index.
 */
namespace Tavrin.Content;

/// <summary>The look of the instruments while driving.</summary>
static class DashboardPage
{
    const float PictureScale = 1.4f;

    public static void Build(SceneObject page, Workshop workshop)
    {
        var pictures = page.AddBox("Pictures").Grow().With(Containers.Outlined(Theme.Card));
        var selector = pictures.Add(new CanvasSelectior());
        // The rows below count through Dashboards.All in this same order, so index 2 means the
        // same design to a row and to the selector.
        selector.Canvases = [.. Dashboards.All.Select(design => design.AddTo(pictures).At(Anchor.Centre).Hidden())];
        foreach (var picture in selector.Canvases) picture.Transform.LocalScale = new Vector3(PictureScale);

        var list = page.AddShopList("Dashboard List");
        foreach (var (index, design) in Dashboards.All.Index())
        {
            list.AddShopRow($"Dashboard {index}", new ShopItem(design.Title, Icons.Speedometer, () => selector.currentCanvas == index))
                .OnClick(() => selector.ChangeCanvas(index));
        }
    }
}
