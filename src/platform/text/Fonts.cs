using SkiaSharp;

namespace Tavrin.Platform;

/// <summary>Chooses the system's best Persian font, and another for each character that it lacks.</summary>
public static class Fonts
{
    /// <summary>The environment variable that forces one family, to see how a layout holds on a machine that has no other.</summary>
    public const string FamilyVariable = "TAVRIN_FONT";

    const int PersianLetter = 'گ';

    static readonly string[] Families = Environment.GetEnvironmentVariable(FamilyVariable) is { Length: > 0 } forced
        ? [forced]
        : ["Vazirmatn", "Noto Sans Arabic UI", "Noto Sans", "Segoe UI", "Tahoma", "Geeza Pro", "DejaVu Sans"];

    static readonly Dictionary<(string Family, bool Bold), Typeface?> Opened = [];
    static readonly Dictionary<(int CodePoint, bool Bold), Typeface> Chosen = [];

    /// <summary>The family that Persian is set in; null if the system has none that can show it.</summary>
    public static string? PersianFamily => Covering(PersianLetter, bold: false)?.Outlines.FamilyName;

    internal static Typeface For(int codePoint, bool bold)
    {
        if (!Chosen.TryGetValue((codePoint, bold), out var face)) Chosen[(codePoint, bold)] = face = Choose(codePoint, bold);
        return face;
    }

    // A character that no font has is shown as some font's box.
    static Typeface Choose(int codePoint, bool bold) =>
        Covering(codePoint, bold) ?? Covering(' ', bold) ?? throw new InvalidOperationException("No font is installed.");

    static Typeface? Covering(int codePoint, bool bold) =>
        Candidates(codePoint).Select(family => Open(family, bold)).FirstOrDefault(face => face is not null && face.Has(codePoint));

    static IEnumerable<string?> Candidates(int codePoint)
    {
        foreach (string family in Families) yield return family;
        yield return SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName;
    }

    static Typeface? Open(string? family, bool bold)
    {
        if (string.IsNullOrEmpty(family)) return null;
        if (Opened.TryGetValue((family, bold), out var face)) return face;

        // Asked for a family that it lacks, the system may offer a look-alike.
        var match = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return Opened[(family, bold)] = family.Equals(match?.FamilyName, StringComparison.OrdinalIgnoreCase) ? new Typeface(match!) : null;
    }
}
