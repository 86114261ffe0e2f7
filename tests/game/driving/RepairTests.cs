/*
 * Tests the garage repair, which restores health over five seconds and signals its start and end,
 * and then the mounting of a chosen car model. The constructor creates one car and one garage and
 * counts both signals; xUnit builds a new instance for each test case, so the counts begin at
 * zero.
 */
namespace Tavrin.Tests;

public sealed class RepairTests : EngineTest
{
    readonly Kcx_Health car;
    readonly GarageRepairSystem garage;
    int starts, completions;

    public RepairTests()
    {
        (car, garage) = (Spawn(new Kcx_Health { Maximum = 100 }), Spawn(new GarageRepairSystem()));
        garage.onHealStarted.Wire(() => starts++);
        garage.onHealCompleted.Wire(() => completions++);
    }

    [Fact]
    public void HealthRisesEvenlyInOneRepairAndASoundCarGetsNone()
    {
        // The car has not been damaged yet, so this call must not count as a start. Of the two
        // calls after the damage only one may count, which is why starts ends at 1.
        garage.StartRepair();
        car.SetHealthDirectly(40);
        garage.StartRepair();
        garage.StartRepair();
        Host.RunSeconds(2.5f);
        // Half of the five seconds restores half of the missing 60 points: 40 + 30 = 70.
        Assert.Equal(70, car.Current, tolerance: 0.5f);

        Host.RunSeconds(2.6f);
        Assert.Equal((100f, 1, 1, false), (car.Current, starts, completions, garage.isHealing));
    }

    [Fact]
    public void ARepairEndsUnfinishedWhenTheCarIsDestroyed()
    {
        car.SetHealthDirectly(40);
        garage.StartRepair();
        car.Owner.Destroy();
        // Six seconds is longer than a whole repair, so a completion would have shown up by now.
        Host.RunSeconds(6);
        Assert.Equal((0, false), (completions, garage.isHealing));
        AssertLogged(LogLevel.Warning, "[Garage] ماشین در حین تعمیر حذف شد!");
    }

    [Fact]
    public void ARepairRunsFromItsFirstSignalAndCanBeginAgainAfterTheGarageWasHidden()
    {
        bool healingAtTheStart = false;
        // The flag is read inside the handler because listeners must already see the repair as
        // running when the start is signalled.
        garage.onHealStarted.Wire(() => healingAtTheStart = garage.isHealing);
        car.SetHealthDirectly(40);
        garage.StartRepair();
        Assert.True(healingAtTheStart);

        // Hiding the garage cuts the first repair short. It must not leave the garage marked as
        // busy, or the next call would be refused; hence two starts but one completion.
        garage.Owner.Deactivate();
        garage.Owner.Activate();
        garage.StartRepair();
        Host.RunSeconds(5.1f);
        Assert.Equal((100f, 2, 1), (car.Current, starts, completions));
    }

    [Fact]
    public void TheChosenModelIsMountedAndOnlyTheFirstCarrierLasts()
    {
        Spawn(new SaveCars { CarSave = SaveFiles.OwnedCars, currentCar = 1 });
        var mount = Spawn(new CarModel { carModels = [() => new("First"), () => new("Second")] });
        // Models are chosen by a number counted from 1, so 2 takes the second entry of the list.
        mount.ChooseCarModel(2);
        Assert.Equal("Second", Assert.Single(mount.Owner.Children).Name);

        CarLoad first = Spawn(new CarLoad()), second = Spawn(new CarLoad());
        Host.RunFrames();
        Assert.Equal((first, true, false), (CarLoad.instance, first.Owner.OutlivesScene, second.Exists()));
    }
}
