/*
 * Builds the comments link from packageName and asks Stores.CanOpen before opening it, logging
 * both a refusal and an InvalidOperationException so that neither reaches the caller of
 * OpenMyketReviewPage.
 */
namespace Tavrin.Game.Rewards;

/// <summary>Sends the player to the game's review page in Myket.</summary>
public sealed class MyketNazar : Component
{
    public string packageName = Intent.GamePackage;

    public void OpenMyketReviewPage()
    {
        string link = StoreBridge.MyketComments + packageName;
        try
        {
            if (Stores.CanOpen(link)) Stores.Open(link);
            else Log.Info("مایکت روی دستگاه نصب نیست.");
        }
        catch (InvalidOperationException failure)
        {
            Log.Error($"خطا در باز کردن صفحه نظر مایکت: {failure.Message}");
        }
    }
}
