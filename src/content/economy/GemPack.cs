namespace Tavrin.Content;

/// <summary>Gems that the garage offers for money, for some hours.</summary>
public sealed record GemPack(string Title, int Gems, int Price, int Hours);
