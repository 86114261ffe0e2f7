namespace Tavrin.Content;

/// <summary>Something that can lie about to be picked up.</summary>
/// <param name="Message">Shown when it is taken.</param>
/// <param name="Give">False if the player has no use for it just now.</param>
public sealed record PickupKind(string Name, Model Model, float Scale, Colour Colour, Icon Icon, string Message, Func<CombatRig, bool> Give);
