/*
 * Holds the camera's views of the car and the hero, and picks one for each part category. Heights,
 * lengths and spans are shares of the subject's size, so one view suits cars of different sizes.
 * GarageCamera turns them into a place to stand.
 */
namespace Tavrin.Content;

public static class Framings
{
    public static readonly Framing Overview = new(Turn: 218, Pitch: 8, Height: 0.72f, Along: 0, Span: 1.55f) { Spins = true };
    /// <summary>
    /// It copies Spins as well, so the camera passes between this and Overview without swinging the
    /// car back.
    /// </summary>
    public static readonly Framing Hall = Overview with { Height = 1.1f, Span = 2.4f };
    public static readonly Framing Profile = new(Turn: 270, Pitch: 3, Height: 0.6f, Along: 0.04f, Span: 1.45f);
    public static readonly Framing Quarter = new(Turn: 238, Pitch: 13, Height: 0.55f, Along: 0, Span: 1.35f);
    public static readonly Framing Wheels = new(Turn: 248, Pitch: 5, Height: 0.42f, Along: 0.12f, Span: 1.28f);
    /// <summary>
    /// On a car 4 long, 0.6 along looks 1.2 ahead of its middle, and Tail's -0.6 as far behind it.
    /// </summary>
    public static readonly Framing Nose = new(Turn: 205, Pitch: 8, Height: 0.45f, Along: 0.6f, Span: 0.9f);
    public static readonly Framing Bonnet = new(Turn: 220, Pitch: 22, Height: 0.55f, Along: 0.45f, Span: 1);
    public static readonly Framing Roof = new(Turn: 225, Pitch: 20, Height: 0.7f, Along: 0.15f, Span: 1.25f);
    public static readonly Framing Tail = new(Turn: 335, Pitch: 7, Height: 0.45f, Along: -0.6f, Span: 0.9f);
    public static readonly Framing Boot = new(Turn: 318, Pitch: 15, Height: 0.62f, Along: -0.3f, Span: 1.15f);

    /// <summary>
    /// The views below copy this one, OfHero included, so it must be declared before them: static
    /// fields are set from top to bottom.
    /// </summary>
    public static readonly Framing Hero = new(Turn: 165, Pitch: 4, Height: 0.53f, Along: 0, Span: 1.6f) { OfHero = true };
    public static readonly Framing Face = Hero with { Height = 0.85f, Span = 0.62f };
    public static readonly Framing Torso = Hero with { Height = 0.7f, Span = 1 };
    public static readonly Framing Legs = Hero with { Height = 0.36f, Span = 1.1f };
    public static readonly Framing Feet = Hero with { Turn = 145, Pitch = 14, Height = 0.16f, Span = 0.7f };
    public static readonly Framing Aiming = Hero with { Turn = 118, Height = 0.56f, Along = 0.25f, Span = 1.55f };

    /// <summary>
    /// Smoke is viewed from behind, where its emitters are. A category not named here gets Quarter.
    /// </summary>
    public static Framing Of(PartCategory category) => category switch
    {
        PartCategory.Wheel or PartCategory.SideBumper => Wheels,
        PartCategory.FrontBumper or PartCategory.FrontLight or PartCategory.LightColor => Nose,
        PartCategory.RearBumper or PartCategory.BackLight or PartCategory.Ex or PartCategory.Pelak => Tail,
        PartCategory.Spoiler or PartCategory.SmokeColor => Boot,
        PartCategory.RoofScoop or PartCategory.PoliceLight => Roof,
        PartCategory.HoodScoop => Bonnet,
        _ => Quarter,
    };
}
