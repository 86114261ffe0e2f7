namespace Tavrin.Content;

/// <summary>Something the hero can put on: its name in the shop and its jointed mesh.</summary>
public sealed record Garment(string Name, Model Model);
