namespace Tavrin.Content;

/// <summary>The opening between the head lamps, with chrome bars across it or upright in it.</summary>
public readonly record struct Grille(float Y, Vector2 Size, int Bars, bool Upright = false);
