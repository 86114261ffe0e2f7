/*
 * Builds three parts of the city's hotel, waits out a minute for their income, and checks after a
 * restart that the building was kept. It books its costs and income in the same running account as
 * the other reward steps, through ClickFor and ClickForNothing.
 */
namespace Tavrin.Playtest;

// The one reward that is out in the city.
public sealed partial class RewardsPlaytest
{
    static HotelUpgrade Hotel => Find.First<HotelUpgrade>()!;

    void BuildTheHotel()
    {
        player.EnterCity();
        player.WalkIntoTheHotel();
        player.InspectPanel("hotel-door");

        // Coins picked up and fuel bought on the way are no part of the account.
        money = Money;

        player.Press(CityHotel.DeskKey);
        player.InspectPanel("hotel-before");
        int[] parts = [0, 1, 3];
        foreach (int part in parts)
        {
            player.Click($"Hotel Part {part}");
            ClickFor("Build Hotel Part", Prize.Money(-Prices.Hotel[part].Price));
        }

        ExpectBuilt(parts);
        ClickForNothing("Withdraw");
        player.WaitUntil("a minute's income", () => Player.CanClick("Withdraw"), withinSeconds: 61);
        player.Inspect("hotel-after");
        ClickFor("Withdraw", Prize.Money(parts.Sum(part => Prices.Hotel[part].Income)));
        player.Press(Key.Escape);
        player.Reach("Open Map");

        player.Restart();
        player.EnterCity();
        ExpectBuilt(parts);
    }

    /// <summary>
    /// The parts listed must show their new object and hide the old one, and the rest the reverse.
    /// With 0, 1 and 3 built, part 2 must come out as (true, false).
    /// </summary>
    void ExpectBuilt(int[] parts)
    {
        foreach (var (index, level) in Hotel.Levels.Index())
            player.ExpectEqual(
                (!parts.Contains(index), parts.Contains(index)), (level.OldObject!.IsActive, level.NewObject!.IsActive), $"part {index}");
    }
}
