namespace Tavrin.Content;

/// <summary>The hollow in the back of a pick-up or lorry.</summary>
public readonly record struct LoadBed(float Front, float Rear, float Floor);
