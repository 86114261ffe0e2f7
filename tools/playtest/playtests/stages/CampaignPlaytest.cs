/*
 * Runs the stage playtests one after another in the same session, so that each begins with the
 * city, wallet and progress left by the one before. The gems are then added up, and a last drive
 * checks the open city.
 */
namespace Tavrin.Playtest;

public sealed class CampaignPlaytest : Playtest
{
    static readonly Action<Player>[] Story =
    [
        FirstDrivePlaytest.PlayThrough, ParcelsPlaytest.PlayThrough, HaulagePlaytest.PlayThrough, StreetRacePlaytest.PlayThrough,
        DronesPlaytest.PlayThrough, TailPlaytest.PlayThrough, WarehousePlaytest.PlayThrough, CranePlaytest.PlayThrough,
    ];

    public override string Name => "campaign";
    public override string Summary => "A new player plays all eight stages in one sitting, and drives on in the open city.";

    public override void Play(Player player)
    {
        player.EnterCity();
        foreach (var playStage in Story) playStage(player);
        // Starting with 5 gems, eight stages paying 2 each must leave 21; a reward missed or paid
        // twice fails.
        player.ExpectEqual(SaveFiles.StartingGems + Stages.All.Sum(stage => stage.Pay.Gems), Gems, "the gems earned");

        player.Expect(Player.Reads(Texts.OpenCityTitle), "to be told that the city is open");
        player.Wait(1);
        player.Inspect("open-city");
        player.DriveTo(Places.Roundabout, until: () => PlayerRig.InScene.Position.FlatDistanceTo(Places.Tower) < 55);
        player.Inspect("pennants");
        player.Expect(Find.First<Mission>() is null, "no stage after the last");
    }
}
