/*
 * Joins a store's link prefix to that store's package name, picks the pair by whereRateing, and
 * logs a short message when the link fails to open.
 */
namespace Tavrin.Game.Rewards;

/// <summary>Sends the player to the game's page in an app store, to rate it.</summary>
public sealed class Intent : Component
{
    public enum whereRate { bazar, myket }

    internal const string GamePackage = "com.morvi.tavrin";

    const string BazaarApp = "com.farsitel.bazaar";

    public whereRate whereRateing;
    public string bazarPackage = GamePackage, myketPackage = GamePackage;

    public void getRateToGame()
    {
        if (whereRateing == whereRate.bazar) Open(StoreBridge.BazaarDetails + bazarPackage, BazaarApp, ifMissing: "bazaar nasb nist!");
        else if (whereRateing == whereRate.myket)
            Open(StoreBridge.MyketDetails + myketPackage, onlyIn: null, ifMissing: "myket nasb nist!");
    }

    /// <summary>
    /// Treats InvalidOperationException alone as the store being missing, and any other exception
    /// still reaches the caller. A null onlyIn names no particular app.
    /// </summary>
    static void Open(string link, string? onlyIn, string ifMissing)
    {
        try
        {
            Stores.Open(link, onlyIn);
        }
        catch (InvalidOperationException)
        {
            Log.Info(ifMissing);
        }
    }
}
