/*
 * Keeps colours as HTML text in Preferences, one key to a colour. Restore, Paint and Forget build
 * a key from the prefix and the material's place in the array, and walk the array through Present,
 * so missing materials are passed over.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Colours in the preference store. A list of materials is kept under a prefix, as PREFIX_0, PREFIX_1 and so on.</summary>
public static class StoredColours
{
    public static Colour? Read(string key) => HtmlColour.TryRead(Preferences.GetString(key), out var colour) ? colour : null;

    public static void Write(string key, Colour colour) => Preferences.SetString(key, HtmlColour.Write(colour));

    public static string KeyOf(string prefix, int material) => $"{prefix}_{material}";

    /// <summary>
    /// A missing material yields Clear, so that entry i still belongs to material i.
    /// </summary>
    internal static Colour[] ColoursOf(Material?[] materials) => [.. materials.Select(material => material?.Colour ?? Colour.Clear)];

    internal static void Restore(Material?[] materials, string prefix)
    {
        foreach (var (i, material) in Present(materials)) material.Colour = Read(KeyOf(prefix, i)) ?? material.Colour;
    }

    internal static void Paint(Material?[] materials, string prefix, Colour colour)
    {
        foreach (var (i, material) in Present(materials))
        {
            material.Colour = colour;
            Write(KeyOf(prefix, i), colour);
        }

        Preferences.Flush();
    }

    /// <summary>
    /// A material beyond the end of startColours keeps its colour, though its key is still deleted.
    /// </summary>
    internal static void Forget(Material?[] materials, string prefix, Colour[] startColours)
    {
        foreach (var (i, material) in Present(materials))
        {
            if (startColours.Has(i)) material.Colour = startColours[i];
            Preferences.Delete(KeyOf(prefix, i));
        }

        Preferences.Flush();
    }

    /// <summary>
    /// Numbers are given before gaps are dropped: A, null, C yields 0 and 2, so C keeps the key
    /// PREFIX_2.
    /// </summary>
    static IEnumerable<(int Index, Material Material)> Present(Material?[] materials) =>
        materials.Index().Where(entry => entry.Item is not null).Select(entry => (entry.Index, entry.Item!));
}
