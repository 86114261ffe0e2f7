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
        garage.StartRepair();
        car.SetHealthDirectly(40);
        garage.StartRepair();
        garage.StartRepair();
        Host.RunSeconds(2.5f);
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
        Host.RunSeconds(6);
        Assert.Equal((0, false), (completions, garage.isHealing));
        AssertLogged(LogLevel.Warning, "[Garage] ماشین در حین تعمیر حذف شد!");
    }
}
