namespace Tavrin.Content;

public static partial class Prices
{
    /// <summary>In gems.</summary>
    public const int Rename = 10;

    /// <summary>Avatars and frames that are bought with money.</summary>
    public const int PlainPortrait = 300, FinePortrait = 800;

    /// <summary>Avatars and frames that are bought with gems.</summary>
    public const int RarePortrait = 8, RarestPortrait = 15;
}
