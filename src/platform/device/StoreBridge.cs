namespace Tavrin.Platform;

/// <summary>
/// Opens pages of the app stores, through the programs that the system has for their links.
/// Where it has none, this is a phone without that store.
/// </summary>
public sealed class StoreBridge(IDevice device)
{
    public const string BazaarDetails = "bazaar://details?id=";
    public const string MyketDetails = "myket://details?id=";
    public const string MyketComments = "myket://comment?id=";

    /// <summary>Each store's application id, by the scheme of its links.</summary>
    static readonly Dictionary<string, string> StoreApps = new() { ["bazaar"] = "com.farsitel.bazaar", ["myket"] = "ir.mservices.market" };

    /// <summary>The schemes of the stores' links, for a device to look up before they are needed.</summary>
    public static IEnumerable<string> Schemes => StoreApps.Keys;

    /// <summary>Whether an installed store takes the link.</summary>
    /// <param name="onlyIn">The application id of the one store that may take it.</param>
    public bool CanOpen(string link, string? onlyIn = null) =>
        PageAt(link) is { } page && (onlyIn is null || onlyIn == StoreApps[page.Scheme]) && device.HasHandlerFor(page.Scheme);

    /// <inheritdoc cref="CanOpen" path="/param"/>
    /// <exception cref="InvalidOperationException">No store took the link.</exception>
    public void Open(string link, string? onlyIn = null)
    {
        if (!CanOpen(link, onlyIn) || !device.Open(PageAt(link)!)) throw new InvalidOperationException($"No store opened '{link}'.");
    }

    // Kept letter for letter, since tidying would put a slash before the query; so nothing but an id may follow the prefix.
    static Uri? PageAt(string link)
    {
        int idStart = link.IndexOf('=') + 1;
        bool isPage = link[..idStart] is BazaarDetails or MyketDetails or MyketComments
            && link[idStart..].All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');
        return isPage ? new Uri(link, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }) : null;
    }
}
