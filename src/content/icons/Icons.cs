/*
 * Creates one shared Icon for each property when the class is initialised, all through the private
 * Load method at the end. Load learns the property's name from the compiler and uses it both as
 * the icon's name and to find its SVG among the built-in resources. Only a function that reads the
 * SVG is handed over, so the text is read when the Icon asks for it. Other code takes icons from
 * here and tints those that don't keep their colours.
 */
using System.Runtime.CompilerServices;

namespace Tavrin.Content;

/// <summary>
/// The game's icons, each an SVG file of the same name: white on a 24-unit grid, to be tinted, but for the coin, gem and logo.
/// </summary>
public static partial class Icons
{
    // Getting around
    public static Icon Play { get; } = Load();
    public static Icon Pause { get; } = Load();
    public static Icon Home { get; } = Load();
    public static Icon Garage { get; } = Load();
    public static Icon Settings { get; } = Load();
    public static Icon Levels { get; } = Load();
    public static Icon Menu { get; } = Load();
    public static Icon Quit { get; } = Load();
    public static Icon Check { get; } = Load();
    public static Icon Close { get; } = Load();
    public static Icon Plus { get; } = Load();
    public static Icon Minus { get; } = Load();
    public static Icon ArrowLeft { get; } = Load();
    public static Icon ArrowRight { get; } = Load();
    public static Icon ArrowUp { get; } = Load();
    public static Icon ArrowDown { get; } = Load();
    public static Icon Back { get; } = Load();
    public static Icon Retry { get; } = Load();

    /// <summary>Takes back what is only tried on; <see cref="Retry"/> is for starting afresh, or going back to the factory's.</summary>
    public static Icon Undo { get; } = Load();
    public static Icon RotateLeft { get; } = Load();
    public static Icon RotateRight { get; } = Load();
    public static Icon Exchange { get; } = Load();
    public static Icon Info { get; } = Load();
    public static Icon Warning { get; } = Load();
    public static Icon Lock { get; } = Load();
    public static Icon Unlock { get; } = Load();
    public static Icon Edit { get; } = Load();
    public static Icon Save { get; } = Load();
    public static Icon Trash { get; } = Load();
    public static Icon Link { get; } = Load();
    public static Icon User { get; } = Load();
    /// <summary>
    /// A plain sign to be tinted; the frames such as FramePlain are separate pictures with colours
    /// of their own.
    /// </summary>
    public static Icon Frame { get; } = Load();
    public static Icon Screen { get; } = Load();
    public static Icon Mouse { get; } = Load();
    public static Icon Eye { get; } = Load();
    public static Icon Camera { get; } = Load();
    public static Icon ZoomIn { get; } = Load();
    public static Icon ZoomOut { get; } = Load();
    /// <summary>
    /// LevelDefinition tints this turquoise and turns it by -240 degrees a second while the next
    /// level loads, which is a full turn every 1.5 seconds.
    /// </summary>
    public static Icon Spinner { get; } = Load();
    public static Icon Chart { get; } = Load();

    // Money and rewards
    public static Icon Coin { get; } = Load(keepsColours: true);
    /// <summary>
    /// Prize.Symbol uses this for gems whatever the amount, whereas Prize.Picture goes by the
    /// amount and chooses GemPile or Chest.
    /// </summary>
    public static Icon Gem { get; } = Load(keepsColours: true);
    public static Icon Wallet { get; } = Load();
    public static Icon Cart { get; } = Load();
    public static Icon Offer { get; } = Load();
    public static Icon Gift { get; } = Load();
    /// <summary>
    /// The tintable sign; PrizeWheel is a separate picture that keeps its colours.
    /// </summary>
    public static Icon FortuneWheel { get; } = Load();
    public static Icon Hotel { get; } = Load();
    public static Icon Loan { get; } = Load();
    public static Icon Video { get; } = Load();
    public static Icon Calendar { get; } = Load();
    /// <summary>
    /// CircuitLevel puts this beside the tokens for a win and sets its colour to saffron, which
    /// relies on its being tintable. GoldenTicket is the one with fixed colours.
    /// </summary>
    public static Icon Ticket { get; } = Load();
    public static Icon Star { get; } = Load();
    public static Icon StarOutline { get; } = Load();
    public static Icon Crown { get; } = Load();
    public static Icon Trophy { get; } = Load();
    public static Icon Key { get; } = Load();

    // Driving
    public static Icon Car { get; } = Load();
    /// <summary>
    /// Also stands for the OldHaulage level, so a new drawing changes that level's icon too.
    /// </summary>
    public static Icon Truck { get; } = Load();
    /// <summary>
    /// The circuit map marks the pump with this at a size of only 15, so fine detail would be lost
    /// there.
    /// </summary>
    public static Icon Fuel { get; } = Load();
    public static Icon Wrench { get; } = Load();
    public static Icon Accelerator { get; } = Load();
    public static Icon Brake { get; } = Load();
    public static Icon HandBrake { get; } = Load();
    public static Icon SteeringWheel { get; } = Load();
    public static Icon Horn { get; } = Load();
    public static Icon Lights { get; } = Load();
    public static Icon IndicatorLeft { get; } = Load();
    public static Icon IndicatorRight { get; } = Load();
    public static Icon Nitro { get; } = Load();
    public static Icon Bolt { get; } = Load();
    public static Icon Engine { get; } = Load();
    public static Icon Turbo { get; } = Load();
    public static Icon Gearbox { get; } = Load();
    public static Icon Tyre { get; } = Load();
    public static Icon Suspension { get; } = Load();
    public static Icon Spoiler { get; } = Load();
    public static Icon Speedometer { get; } = Load();
    public static Icon Upgrade { get; } = Load();
    public static Icon Upright { get; } = Load();
    public static Icon Smoke { get; } = Load();
    public static Icon Door { get; } = Load();
    public static Icon Cone { get; } = Load();
    public static Icon Road { get; } = Load();

    // On foot
    public static Icon Walk { get; } = Load();
    public static Icon Sprint { get; } = Load();
    public static Icon Jump { get; } = Load();
    /// <summary>
    /// Doubles as the icon of the Stealth level.
    /// </summary>
    public static Icon Crouch { get; } = Load();
    public static Icon Hand { get; } = Load();
    public static Icon Gun { get; } = Load();
    public static Icon Rifle { get; } = Load();
    public static Icon Shotgun { get; } = Load();
    public static Icon Ammo { get; } = Load();
    public static Icon Grenade { get; } = Load();
    public static Icon Medicine { get; } = Load();
    public static Icon Crosshair { get; } = Load();
    public static Icon Heart { get; } = Load();
    public static Icon Shield { get; } = Load();
    public static Icon Skull { get; } = Load();
    public static Icon Bag { get; } = Load();

    // Missions and the map
    public static Icon Map { get; } = Load();
    public static Icon Heading { get; } = Load();
    /// <summary>
    /// Used both for the Circuit level and for the button that starts its race.
    /// </summary>
    public static Icon Flag { get; } = Load();
    public static Icon Target { get; } = Load();
    /// <summary>
    /// Inside this class the bare name Clock means this icon and hides the Clock type, whose Time
    /// and RealDelta are read elsewhere.
    /// </summary>
    public static Icon Clock { get; } = Load();
    public static Icon Parcel { get; } = Load();
    public static Icon Bomb { get; } = Load();
    public static Icon Drone { get; } = Load();
    /// <summary>
    /// Doubles as the icon of the Sabotage level.
    /// </summary>
    public static Icon Mast { get; } = Load();
    public static Icon Barrel { get; } = Load();
    public static Icon Claw { get; } = Load();

    // Clothes and paint
    public static Icon Shirt { get; } = Load();
    public static Icon Trousers { get; } = Load();
    public static Icon Hat { get; } = Load();
    public static Icon Shoe { get; } = Load();
    public static Icon Paint { get; } = Load();
    /// <summary>
    /// Also marks the circuit's button to the showroom.
    /// </summary>
    public static Icon Palette { get; } = Load();
    public static Icon Pattern { get; } = Load();

    // Sound
    public static Icon Radio { get; } = Load();
    public static Icon Music { get; } = Load();
    public static Icon Next { get; } = Load();
    public static Icon Previous { get; } = Load();
    /// <summary>
    /// Besides its place among the sound icons, this marks the lap readout in the circuit race, so
    /// its drawing has to suit both.
    /// </summary>
    public static Icon Repeat { get; } = Load();
    public static Icon Folder { get; } = Load();
    public static Icon Volume { get; } = Load();
    public static Icon Mute { get; } = Load();

    // Car parts
    public static Icon Decal { get; } = Load();
    public static Icon RoofScoop { get; } = Load();
    public static Icon HoodScoop { get; } = Load();
    public static Icon FrontBumper { get; } = Load();
    public static Icon RearBumper { get; } = Load();
    public static Icon Skirt { get; } = Load();
    public static Icon TailLamp { get; } = Load();
    public static Icon Neon { get; } = Load();
    public static Icon Bulb { get; } = Load();
    public static Icon Beacon { get; } = Load();
    public static Icon Windscreen { get; } = Load();
    public static Icon Exhaust { get; } = Load();
    public static Icon NumberPlate { get; } = Load();

    // Weather
    public static Icon Sun { get; } = Load();
    public static Icon Sunset { get; } = Load();
    public static Icon Moon { get; } = Load();
    public static Icon Cloud { get; } = Load();
    public static Icon Rain { get; } = Load();
    public static Icon Storm { get; } = Load();

    /// <summary>The game's name under its mountains, about twice as wide as high.</summary>
    public static Icon Logo { get; } = Load(keepsColours: true);

    /// <summary>
    /// Call this only from a property's initialiser and leave name out: CallerMemberName then fills
    /// in the property's name, so Play becomes "Play" and reads the resource icons/Play. Renaming a
    /// property therefore means renaming its SVG resource as well, with the same capitals, since
    /// resource names are case-sensitive. The compiler can't check the match: a name without a
    /// resource makes Artwork.Read throw, and only once the SVG is asked for. An icon keeps its own
    /// colours only if keepsColours is passed as true.
    /// </summary>
    static Icon Load(bool keepsColours = false, [CallerMemberName] string name = "") =>
        new(name, () => Artwork.Read($"icons/{name}")) { KeepsColours = keepsColours };
}
