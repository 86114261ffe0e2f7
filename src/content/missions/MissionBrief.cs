namespace Tavrin.Content;

/// <summary>What a mission is called and what it pays.</summary>
/// <param name="Key">Names its object and its entries in the preference store, so it must never change.</param>
/// <param name="Caption">The small line over the title, such as its number.</param>
public sealed record MissionBrief(string Key, string Caption, string Title, string Summary, Icon Icon, Payout Pay);
