using static Tavrin.Game.Core.PlayerProfileSystem;

namespace Tavrin.Content;

/// <summary>The avatars and frames. A saved game knows them by their place, so add new ones at the end.</summary>
public static class Portraits
{
    /// <summary>How much of a frame's width its avatar takes.</summary>
    const float AvatarShare = 0.82f;

    public static IReadOnlyList<Portrait> Avatars { get; } =
    [
        new(Icons.AvatarDriver),
        new(Icons.AvatarPainter),
        new(Icons.AvatarMechanic, Prices.PlainPortrait),
        new(Icons.AvatarPilot, Prices.PlainPortrait),
        new(Icons.AvatarGentleman, Prices.FinePortrait),
        new(Icons.AvatarRacer, Prices.FinePortrait),
        new(Icons.AvatarCat, Prices.RarePortrait, CurrencyType.Gem),
        new(Icons.AvatarCheetah, Prices.RarestPortrait, CurrencyType.Gem),
    ];

    public static IReadOnlyList<Portrait> Frames { get; } =
    [
        new(Icons.FramePlain),
        new(Icons.FrameTile),
        new(Icons.FrameTyre, Prices.PlainPortrait),
        new(Icons.FrameGarden, Prices.PlainPortrait),
        new(Icons.FrameFlag, Prices.FinePortrait),
        new(Icons.FrameSun, Prices.FinePortrait),
        new(Icons.FrameNeon, Prices.RarePortrait, CurrencyType.Gem),
        new(Icons.FrameRoyal, Prices.RarestPortrait, CurrencyType.Gem),
    ];

    /// <summary>An empty place for an avatar with a frame over it.</summary>
    public static (Transform Avatar, Transform Frame) AddPortraitSlots(this SceneObject parent, float size)
    {
        var portrait = parent.AddBox("Portrait", size, size);
        var avatar = portrait.AddBox("Avatar Slot", size * AvatarShare, size * AvatarShare);
        return (avatar.Transform, portrait.AddBox("Frame Slot").Fill().Transform);
    }

    /// <summary>The picture, filling the slot that it is put in.</summary>
    public static Template AsTemplate(this Portrait portrait) =>
        () => new SceneObject(portrait.Picture.Name).Fill().With(new Image { Icon = portrait.Picture });
}
