/*
 * Follows a player through ordinary errands in the city, and checks that fuel is sold at the right
 * price and that money and fuel survive a restart. Both purchases go through ExpectFairPrice,
 * which compares the litres gained with the money spent. The station comes first and leaves the
 * tank full, so laps of the roundabout burn off some fuel before the black market.
 */
namespace Tavrin.Playtest;

public sealed class ErrandsPlaytest : Playtest
{
    public override string Name => "errands";

    public override string Summary => "Walks to the car, buys fuel at the station and on the black market, parks at the garage, walks off.";

    public override void Play(Player player)
    {
        player.EnterCity();
        var rig = PlayerRig.InScene;
        player.Wait(3);
        player.Inspect("on-foot");

        player.GetIn();
        // Breaks off near town speed, so that the picture shows the car in motion. BuyAtTheStation
        // drives the rest of the way.
        player.DriveTo(Places.FuelStation, until: () => rig.Vehicle!.Speed > Driving.TownSpeed - 2);
        player.Inspect("driving");
        BuyAtTheStation(player, rig.Vehicle!.Fuel);
        BuyOnTheBlackMarket(player, rig.Vehicle.Fuel);

        player.DriveTo(Places.Garage);
        player.GetOut();
        player.Wait(0.5f);
        player.Inspect("parked");
        player.WalkTo(Places.Garage.Offset(-30, 20));
        player.Say($"The car has {rig.Vehicle.Get<Kcx_Health>()!.Fraction:P0} of its health left.");

        // Read before the restart. Afterwards the rig is looked up again, since the one held here
        // belongs to the scene that was left.
        var (money, fuel) = (Money, rig.Vehicle.Fuel.Level);
        player.Restart();
        player.EnterCity();
        player.ExpectEqual((money, fuel), (Money, PlayerRig.InScene.Vehicle!.Fuel.Level), "the money and the fuel after a restart");
    }

    static void BuyAtTheStation(Player player, FuelTank tank)
    {
        player.DriveTo(Places.FuelStation);
        player.Wait(0.3f);
        player.Inspect("station");
        ExpectFairPrice(player, tank, Prices.StationFuel, () => player.Click("Refuel", holdSeconds: 2.3f));
        player.FillTank();
        player.Expect(tank.Level > tank.Capacity - 2, "a full tank");
    }

    static void BuyOnTheBlackMarket(Player player, FuelTank tank)
    {
        // The way there burns too little to make room for a purchase.
        LapTheTower(player);
        player.DriveTo(Places.BlackMarket);
        player.Wait(0.3f);
        player.Inspect("black-market");
        ExpectFairPrice(player, tank, Prices.BlackMarketFuel, () => player.Press(FuelService.RefuelKey, seconds: 0.8f));
    }

    static void LapTheTower(Player player)
    {
        // Room for one tick of the pump and a litre to spare.
        const float Room = FuelService.LitresPerTick + 1, Speed = 45;

        var tank = PlayerRig.InScene.Vehicle!.Fuel;
        // Turns the roundabout's position about the world's origin in twelve steps of 30 degrees,
        // which gives a ring of points to drive round.
        var lap = Enumerable.Range(0, 12).Select(i => Rotations.Yaw(-30 * i).Turn(Places.Roundabout.Position));
        player.DriveTo(Places.Roundabout);
        // The ring is closed, so the laps go on until the tank has room.
        player.DriveAlong(lap, until: () => tank.Capacity - tank.Level > Room, Speed, closed: true);
    }

    static void ExpectFairPrice(Player player, FuelTank tank, int pricePerLitre, Action buy)
    {
        // The button differs between the two sellers, and reaching it shows that the car stands
        // where it can buy.
        player.Reach(PlayerRig.InScene.Car!.Fuel.IsAtStation ? "Refuel" : "Black Market Refuel");
        var (money, level) = (Money, tank.Level);
        buy();
        // Lets a tick that is already under way finish, so that its fuel and its price are both
        // counted.
        player.Wait(RefuelPanel.TickSeconds + 0.1f);
        float litres = tank.Level - level;
        player.Expect(litres > 1, "some fuel");
        // The level is a float, so the gain is rounded before pricing: 9.98 litres must cost as
        // much as 10.
        player.ExpectEqual((int)MathF.Round(litres) * pricePerLitre, money - Money, $"the price of {litres} litres");
    }
}
