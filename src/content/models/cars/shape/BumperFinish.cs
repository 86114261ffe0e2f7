namespace Tavrin.Content;

/// <summary>What the stock bumpers are made of. Plastic ones come with wide plastic arches.</summary>
public enum BumperFinish { Painted, Plastic, Chrome, Carbon }
