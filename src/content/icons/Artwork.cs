namespace Tavrin.Content;

/// <summary>The SVG files that are built into the game.</summary>
static class Artwork
{
    public static string Read(string resource)
    {
        using var reader = new System.IO.StreamReader(typeof(Artwork).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
