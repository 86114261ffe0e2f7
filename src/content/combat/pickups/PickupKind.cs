namespace Tavrin.Content;

/// <summary>Something that can lie about to be picked up.</summary>
/// <param name="Pin">Its sign on the maps. Only what a player may be in need of has one.</param>
/// <param name="Message">Shown when it is taken.</param>
/// <param name="Give">False if the player has no use for it just now.</param>
public sealed record PickupKind(
    string Name, Model Model, float Scale, Colour Colour, Icon? Pin, string Message, Func<CombatRig, bool> Give);
