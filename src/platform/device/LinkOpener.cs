using System.IO;

namespace Tavrin.Platform;

/// <summary>Opens links in the player's browser. Any other kind of link could start a program, so it is refused.</summary>
public sealed class LinkOpener(IDevice device, GameLog log)
{
    static readonly string ShippedPages = Path.Combine(AppContext.BaseDirectory, "pages") + Path.DirectorySeparatorChar;

    /// <summary>Opens an http or https address, or a shipped page, given as "pages/NAME.html". False if nothing opened.</summary>
    public bool Open(string link)
    {
        if ((WebAddress(link) ?? ShippedPage(link)) is not { } address)
        {
            log.Warning($"Refused to open the link '{link}'.");
            return false;
        }

        bool opened = device.Open(address);
        if (!opened) log.Warning($"No program opened the link '{link}'.");
        return opened;
    }

    static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    static Uri? ShippedPage(string link)
    {
        if (!link.EndsWith(".html", StringComparison.Ordinal) || link.Contains('\0')) return null;
        string path = Path.GetFullPath(link, AppContext.BaseDirectory);
        return path.StartsWith(ShippedPages, StringComparison.Ordinal) && File.Exists(path) ? new Uri(path) : null;
    }
}
