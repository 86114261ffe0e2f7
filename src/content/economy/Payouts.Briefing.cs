namespace Tavrin.Content;

/// <summary>What missions pay.</summary>
public static partial class Payouts
{
    public const int Briefing = 500;
}
