/*
 * Plays the kit's parts inside the game's real scenes: the showroom's spoiler shop, the circuit
 * with its rival, and the lorry whose driver gets in and out. Stored preferences are the input to
 * the shop tests, so they are set before the scene opens that reads them. OpenSpoilers stands for
 * one visit to the shop, Choose for one click, and Labels reads back what the buttons then say.
 */
namespace Tavrin.Tests;

public sealed class KitScenesTests() : EngineTest(GameScenes.All)
{
    [Fact]
    public void TheShowroomSellsUpwardsAndFreesWhatLiesBelowUntilTheNextVisit()
    {
        // The purse holds exactly the price of level 2. Level 3 at 600 must therefore be refused,
        // and level 2 at 400 leaves 0.
        Preferences.SetInt(CarUpgrades.CurrencyKey, Prices.KitSpoilers[2]);
        var panel = OpenSpoilers();
        Assert.Equal(["selected", "250", "400", "600", "900"], Labels(panel));
        Assert.Equal([420f, 210, 0, -210, -420], panel.generatedArray.Select(level => level.Transform.LocalPosition.X));

        Choose(panel, 3);
        Choose(panel, 2);
        Assert.Equal(["owned", "owned", "selected", "600", "900"], Labels(panel));
        Assert.Equal(0, Preferences.GetInt(CarUpgrades.CurrencyKey));
        Choose(panel, 1);
        Choose(panel, 2);

        // On a new visit level 1 has its price again. 300 would cover its 250, but it lies below
        // the selected level, so the click must change nothing.
        Preferences.SetInt(CarUpgrades.CurrencyKey, 300);
        panel = OpenSpoilers();
        Choose(panel, 1);
        Assert.Equal(["owned", "250", "selected", "600", "900"], Labels(panel));
        panel.backButton();
        Host.RunFrames();
        Assert.True(panel.spoilerUpgrade!.IsActive && panel.exitPanelButton!.IsActive && panel.chilldObject.Children.Count == 0);
    }

    [Fact]
    public void AWinAtTheCircuitAddsItsTokensUpToTheTopAndNoFurther()
    {
        // This is 647 short of the largest int, so a plain addition of a larger prize would wrap
        // round to a negative balance.
        Preferences.SetInt(CarUpgrades.CurrencyKey, 2_147_483_000);
        Scenes.Open(SceneNames.Level3);
        Host.RunFrames(2);
        Find.First<Mission>()!.Win();
        Host.RunFrames();
        Assert.Equal(int.MaxValue, Preferences.GetInt(CarUpgrades.CurrencyKey));
    }

    [Fact]
    public void TheShowroomOpensWhateverCarAndLevelsAreStored()
    {
        Scenes.Open(SceneNames.Showroom);
        // The upgrade keys begin with the car's name, so the showroom is opened once to learn it
        // and again by OpenSpoilers to read the bad values.
        string car = Find.First<carModifier>()!.controllerRef!.carName;
        Preferences.SetInt("pointer", 7);
        Preferences.SetInt($"{car}spoilerUpgrade", -1);
        Preferences.SetInt($"{car}colorUpgrade", 99);
        Assert.Equal(["owned", "250", "400", "600", "900"], Labels(OpenSpoilers()));
    }

    [Fact]
    public void AKitDriverThatIsTurnedIntoTheBarrierIsPutBackAndRacesOn()
    {
        Scenes.Open(SceneNames.Level3);
        Host.RunFrames(2);
        Find.First<Mission>()!.CurrentStep!.Finish();
        Host.RunSeconds(5);
        Assert.False(Find.First<controller>()!.GasStationPanels!.IsActive);

        var rival = Find.First<AIcontroller>()!;
        var wreck = Circuit.At(80, Circuit.Verge - 2.5f).Raised(1.3f);
        // The rival is laid on its roof across the track, at 80 along the circuit. To be past 250
        // after 15 s it must be righted, turned and driving again.
        rival.rigidbody.Teleport(wreck, Rotations.FromAngles(0, wreck.Yaw + 90, 180));
        Host.RunSeconds(15);
        Assert.InRange(Circuit.DistanceOf(rival.Transform.Position), 250, 600);
    }

    [Fact]
    public void TheLorrysDriverLeavesByTheOtherDoorWhenAWallIsInTheWay()
    {
        Scenes.Open(SceneNames.Level31);
        Host.RunSeconds(0.5f);
        var rig = Find.First<OlderRig>()!;
        var (lorry, driver) = (rig.Lorry.Root.Transform, rig.Switch.Player);

        Assert.True(SideAfterGettingOut() < -1);
        // The half-metre box fills the usual exit point, so the second exit has to come out at
        // positive X where the first was at negative X.
        Spawn("Wall", rig.Switch.carExitPoint.Position + Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(0.5f) });
        Assert.True(SideAfterGettingOut() > 1);

        // Gets in, checks that the switch has moved to the lorry, gets out and returns the
        // driver's sideways place as the lorry sees it. It ends with the enter button reachable,
        // so it can be called again.
        float SideAfterGettingOut()
        {
            rig.Switch.InterCarButton!.Clicked.Raise();
            Host.RunSeconds(1);
            Assert.False(driver.IsActive);
            Assert.True(Vector3.Distance(rig.Switch.Transform.Position, lorry.Position) < 0.1f);
            rig.Switch.ExitCarButton!.Clicked.Raise();
            Host.RunSeconds(0.3f);
            Assert.True(Interface.CanReach(rig.Switch.InterCarButton.Owner));
            return lorry.PointToLocal(driver.Transform.Position).X;
        }
    }

    static IEnumerable<string> Labels(CarUpgrades panel) => panel.generatedArray.Select(button => button.Require<Chip>().Label.Text);

    CarUpgrades OpenSpoilers()
    {
        Scenes.Open(SceneNames.Showroom);
        Host.RunFrames(2);
        var panel = Find.First<CarUpgrades>()!;
        panel.spoilerUpgradeButton();
        Host.RunFrames();
        return panel;
    }

    /// <summary>
    /// Raises the click directly and runs a frame, so that the labels are up to date when they are
    /// read.
    /// </summary>
    void Choose(CarUpgrades panel, int level)
    {
        panel.generatedArray[level].Require<Button>().Clicked.Raise();
        Host.RunFrames();
    }
}
