/*
 * Follows the showroom's tokens from winning to spending. A visit without tokens must leave the
 * car plain, a won race pays for a colour and a spoiler, and both must show in the showroom and
 * again on the track. The restart between the visits means that the second one spends tokens read
 * back from the save. ExpectLooks does the comparing in both scenes, on whichever car is there.
 */
namespace Tavrin.Playtest;

public sealed class ShowroomPlaytest : Playtest
{
    /// <summary>
    /// Places in the lists of looks and of prices alike, so the same number picks the button, the
    /// price and the expected look. 0 is the look the car starts with.
    /// </summary>
    const int Paint = 2, Spoiler = 3;

    public override string Name => "showroom";

    public override string Summary => "Wins tokens on the circuit, buys a colour and a spoiler with them, and races in both.";

    static int Tokens => Preferences.GetInt(CarUpgrades.CurrencyKey);

    /// <summary>
    /// Marking just the level before the circuit as won is enough here, unlike in the level
    /// playtests.
    /// </summary>
    public override void PrepareHome() => Preferences.SetInt(LevelManager.KeyOf(Levels.Circuit.Index - 1), 1);

    public override void Play(Player player)
    {
        player.EnterLevel(Levels.Circuit);
        GoShopping(player, "Colour");
        player.Click($"Colour {Paint}");
        // Nothing has been won yet, so the click must not change the car.
        ExpectLooks(player, paint: 0, spoiler: 0);
        LeaveShowroom(player);

        player.FillKitTank();
        player.StartRace();
        player.Race();
        player.ExpectEqual(Prices.TokensForAWin, Tokens, "the tokens for a win");

        player.Restart();
        player.EnterLevel(Levels.Circuit);
        GoShopping(player, "Colour");
        Buy(player, $"Colour {Paint}");
        // Leaves the colours, so that the kinds can be chosen from again.
        player.Press(Key.Escape);
        player.Click("Spoiler");
        Buy(player, $"Spoiler {Spoiler}");
        player.ExpectEqual(Prices.TokensForAWin - Prices.KitColours[Paint] - Prices.KitSpoilers[Spoiler], Tokens, "the tokens left");
        ExpectLooks(player, Paint, Spoiler);
        LeaveShowroom(player);

        player.StartRace();
        // Stays down through Drift, which adds only the handbrake and the steering.
        player.Hold(Key.W);
        player.Wait(3);
        ExpectLooks(player, Paint, Spoiler);
        player.Shot("new-looks");
        Drift(player);
    }

    static void GoShopping(Player player, string kind)
    {
        player.GoBy(CircuitLevel.ShowroomButton, SceneNames.Showroom);
        player.Inspect("showroom");
        player.Click(kind);
    }

    static void Buy(Player player, string level)
    {
        player.Click(level);
        player.Wait(2);
        player.Inspect("bought");
    }

    static void LeaveShowroom(Player player)
    {
        player.Click("Back");
        player.GoBy("To The Circuit", SceneNames.Level3);
    }

    static void Drift(Player player)
    {
        var effects = Find.First<carEffects>()!;
        player.Hold(Key.Space);
        player.Hold(Key.D);
        player.WaitUntil("smoke and skid marks", () => effects is { smokeFlag: true, tireMarksFlag: true }, withinSeconds: 2);
        player.Wait(0.35f);
        player.Shot("drift");
    }

    static void ExpectLooks(Player player, int paint, int spoiler)
    {
        var car = Find.First<carModifier>()!;
        player.ExpectEqual(KitLooks.Colours[paint], car.car!.Require<MeshRenderer>().Materials[0].Colour, "the car's colour");
        // Finds the first active wing. With none active the result is -1, so even the plain look
        // needs entry 0 to be showing.
        player.ExpectEqual(spoiler, Array.FindIndex(car.L_spoilerUpgrade, wing => wing.IsActive), "the spoiler on show");
    }
}
