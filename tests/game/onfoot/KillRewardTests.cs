/*
 * Plays kills through the popup manager, the kill counters and the fixed-reward components, and
 * checks what they pay, save and show. Where a player is needed, Begin comes first, and Money is
 * read before and after the kill so that only the difference counts. How long popups and numbers
 * stay is checked by running the host to moments on either side of each expected change.
 */
using static Tavrin.Game.OnFoot.KillPopupManager;

namespace Tavrin.Tests;

public sealed class KillRewardTests : CombatTest
{
    [Theory]
    [InlineData(2, 50)]
    [InlineData(2.01f, 0)]
    [InlineData(14.99f, 0)]
    [InlineData(15, 30)]
    public void DistancePaysAtEitherEndAndIsSaved(float distance, int pay)
    {
        Begin();
        int before = Money;
        // Money is read again only after Restart and a second Begin, so the difference proves that
        // the pay was saved. Distances of 2 and 15 still pay, while 2.01 and 14.99 lie in the
        // unpaid gap between them.
        Combat.Popups.OnTargetKilled(Rig.Position + Vector3.UnitZ * distance);
        Restart();
        Begin();
        Assert.Equal(pay, Money - before);
    }

    [Fact]
    public void AKillPaysARichPlayerUpToTheMostThereCanBeAndNoFurther()
    {
        Begin();
        // Only 10 is left below int.MaxValue, and a kill at distance 2 pays 50, so a plain sum
        // would wrap to a negative balance.
        Wallet.money = int.MaxValue - 10;
        Combat.Popups.OnTargetKilled(Rig.Position);
        Assert.Equal(int.MaxValue, Money);
    }

    [Fact]
    public void TheReasonsOfOneKillComeAndGoInTurn()
    {
        Begin();
        (Combat.Popups.popupDelay, Combat.Popups.displayTime) = (0.5f, 1.5f);
        // The loss of health, the jump and the crouch must come before the kill, since each is to
        // be named as a reason for it.
        Rig.Health.Change(-80);
        Tap(Key.Space);
        Tap(Key.C);
        Host.RunFrames();
        int before = Money;
        Combat.Popups.OnEnemyKilledEvent();
        Assert.Equal(250, Money - before);

        // With a delay of 0.5 and a display time of 1.5, the four reasons appear at 0, 0.5, 1 and
        // 1.5 seconds and go at 1.5, 2, 2.5 and 3. The checks fall between those moments, at 0.75,
        // 1.75 and 3.25.
        Host.RunSeconds(0.75f);
        Assert.Equal(["Kill_Jump", "Kill_Crouch"], Popups);
        Host.RunSeconds(1);
        Assert.Equal(["Kill_Crouch", "Kill_Close", "LowHealth"], Popups);
        Host.RunSeconds(1.5f);
        Assert.Equal((0, 0), (Popups.Length, Combat.Popups.imageParent!.Owner.Children.Count));
    }

    [Fact]
    public void LowHealthPaysOnceUntilHealthHasRisenPastThirtyPercent()
    {
        Begin();
        // 25 pays the bonus of 20, and 10, 30 and the next 25 pay nothing more, since 30 is not
        // yet past the limit. Only 31 makes the bonus ready again for the last 25.
        foreach (var (health, bonus) in new[] { (26, 0), (25, 20), (10, 0), (30, 0), (25, 0), (31, 0), (25, 20) })
        {
            Rig.Health.Change(health - Rig.Health.Current);
            Host.RunFrames();
            int before = Money;
            Combat.Popups.OnDroneKilledEvent();
            Assert.Equal(70 + bonus, Money - before);
        }
    }

    [Fact]
    public void NothingIsPaidBeforeThePlayerIsFoundAndMissingTemplatesAreMadeDoWithout()
    {
        Begin();
        var stack = Spawn("Stack");
        var late = Spawn(new KillPopupManager
        {
            playerRoot = Field.Transform,
            textParent = stack.Transform,
            popupTextGOs = [() => new SceneObject("First").Hidden(), () => new SceneObject("Last")],
        });
        int before = Money;
        // Nothing is paid at 9.9 seconds but a kill at 10.2 pays, so the player is found between
        // the two.
        Host.RunSeconds(9.9f);
        late.OnBodyKilledEvent();
        Assert.Equal(before, Money);

        Host.RunSeconds(0.3f);
        late.OnHeadshotKilledEvent();
        // The two calls together pay 120 and show two popups, though there is no tenth template
        // for the value 9. "First" is built hidden, so its place among the active popups shows
        // that a popup is switched on after it is made.
        late.ShowPopup((PopupEventType)9);
        Assert.Equal(before + 120, Money);
        Assert.Equal(["Last", "First"], stack.Children.Where(popup => popup.IsActive).Select(popup => popup.Name));
    }

    [Fact]
    public void RunningCountersTellOfEachTargetOnceUntilTheyAreReset()
    {
        var root = Spawn("Root");
        var manager = root.Add(new KillCounterManager { searchRoot = root.Transform });
        var idle = root.AddChild("Idle").Hidden().Add(new KillCounter());
        // The lone signal belongs to the target at index 0, which is 3, so reaching 2 raises only
        // the event. The repeated 2 is told once.
        var counter = root.AddChild("Counter").Add(new KillCounter { killTargets = [3, 2, 2], onEachTargetReached = [new Signal()] });
        List<string> heard = [];
        counter.onEachTargetReached[0]!.Wire(() => heard.Add("first"));
        counter.OnSpecificTargetReached += (count, target) => heard.Add($"{target} at {count}");

        for (int i = 0; i < 4; i++) manager.AddKillToAllActive();
        counter.ResetKills();
        // The next kill makes 5, past both targets at once. They are then told in list order, 3
        // before 2, each with the count of 5.
        counter.currentKills = 4;
        manager.AddKillToAllActive();
        Assert.Equal(["2 at 2", "first", "3 at 3", "first", "3 at 5", "2 at 5"], heard);
        Assert.Equal(0, idle.currentKills);
    }

    [Fact]
    public void AFixedRewardIsSavedAndItsNumberShowsForAWhile()
    {
        Begin();
        var purse = Spawn(new TavrinAddXpormoney { XP = 10, XPHead = 300 });
        purse.AddMoney();
        purse.AddMoneyHeadShot();
        Assert.Equal(SaveFiles.StartingMoney + 310, InfoFile.Load<PlayerData_Storage>(SaveFiles.Wallet)!.money);

        var stack = Spawn("Stack");
        var numbers = Spawn(new XPNumberCreate { prefab2 = () => new SceneObject("+300"), parentTransform = stack.Transform });
        // This one has no template, so the only child expected is the one made from prefab2. It is
        // still there after 2.9 seconds and gone after 3.1.
        numbers.CretePrefab();
        numbers.CretePrefab2();
        Host.RunSeconds(2.9f);
        Assert.Equal("+300", Assert.Single(stack.Children).Name);
        Host.RunSeconds(0.2f);
        Assert.Empty(stack.Children);
    }
}
