namespace Tavrin.Content;

/// <summary>What a mission pays.</summary>
public readonly record struct Payout(int Money, int Gems = 0);
