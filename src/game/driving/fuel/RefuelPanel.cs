using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>
/// Holds the car still while a refuel button is held, and charges the wallet in ticks. The black market pours its own fuel;
/// the normal button only pays, and leaves the pouring to whatever listens to <see cref="Paid"/>.
/// </summary>
public sealed class RefuelPanel : Component
{
    public const float TickSeconds = 0.5f;

    /// <summary>At or below this level the tank counts as nearly empty.</summary>
    public const float ReserveLevel = 2;

    const float SearchInterval = 2;

    public Mybutton? RefuelButton, RefuelBlackButton;

    /// <summary>The price of a tick.</summary>
    public int refillMoneySpeed = 3, refillMoneySpeedBlack = 9;

    /// <summary>Times the frame time, this is the fuel that a tick of the black market adds.</summary>
    public float refillSpeed = 1;

    /// <summary>Shown while refuelling runs.</summary>
    public SceneObject? FuelPosition;

    public Slider? FuelSliderBlackMarket;
    public Button? StopCarButton1, StopCarButton2;

    /// <summary>Shown while the tank is nearly empty.</summary>
    public SceneObject? BlackMarketActivator;

    public Transform? carSearchRoot;

    Vehicle? car;
    RigidBody? carRb;
    float refuelTimer;
    bool carLocked;

    /// <summary>Raised for each tick of the normal button that has been charged.</summary>
    public Signal Paid { get; } = new();

    /// <summary>The car being served.</summary>
    public Vehicle? CarController => car.OrNull();

    public void ForceStopCar()
    {
        if (!car.Exists() || !carRb.Exists()) return;

        carLocked = true;
        car.SetControl(false);
        car.SetEngine(false);
        car.Drivetrain.Gear = 0;
        car.Controls = VehicleControls.Parked;
        carRb.Sleep();
    }

    public void ReleaseCar()
    {
        if (!car.Exists() || !carRb.Exists()) return;

        carLocked = false;
        car.Controls = default;
        car.SetEngine(true);
        car.SetControl(true);
        carRb.Wake();
    }

    public void SetControl(bool on) => CarController?.SetControl(on);

    public void SetEngine(bool running) => CarController?.SetEngine(running);

    public void StopEngine() => CarController?.Enabled = false;

    public void ActivateObjectByName(string name) => Find.Anywhere(name)?.Activate();

    protected override void OnStart()
    {
        FindCar();
        CallEvery(SearchInterval, FindCar, firstAfter: SearchInterval);
        StopCarButton1?.Clicked.Add(ForceStopCar);
        StopCarButton2?.Clicked.Add(ForceStopCar);
    }

    protected override void OnLateFrame()
    {
        Refuel();
        if (!car.Exists()) return;

        BlackMarketActivator.OrNull()?.SetActive(car.Fuel.Level <= ReserveLevel);
        FuelSliderBlackMarket.OrNull()?.Value = car.Fuel.Level / Gauges.Scale;
    }

    static bool IsHeld(Mybutton? button) => button.Exists() && button.isPressed;

    static bool TryCharge(SaveManager wallet, int price)
    {
        if (wallet.money < price) return false;

        wallet.money -= price;
        wallet.Save();
        return true;
    }

    void FindCar()
    {
        if (car.Exists() || !carSearchRoot.Exists()) return;
        if (carSearchRoot.Owner.GetInChildren<Vehicle>(includeInactive: true) is not { } found) return;

        (car, carRb, carLocked) = (found, found.Get<RigidBody>(), false);
        FuelSliderBlackMarket.OrNull()?.Max = found.Fuel.Capacity;
        Log.Info($"Car detected: {found.Owner.Name}");
    }

    void Refuel()
    {
        bool held = IsHeld(RefuelButton) || IsHeld(RefuelBlackButton);
        if (!held || CarController is not { Fuel: { IsFull: false } tank } || SaveManager.instance is not { money: >= 1 } wallet)
        {
            refuelTimer = 0;
            if (carLocked) ReleaseCar();
            FuelPosition.OrNull()?.Deactivate();
            return;
        }

        if (!carLocked) ForceStopCar();
        refuelTimer += Clock.Delta;
        if (refuelTimer < TickSeconds) FuelPosition.OrNull()?.Activate();
        else Tick(wallet, tank);
    }

    void Tick(SaveManager wallet, FuelTank tank)
    {
        refuelTimer = 0;
        bool paid = IsHeld(RefuelButton) && TryCharge(wallet, refillMoneySpeed);
        FuelPosition.OrNull()?.SetActive(paid);
        if (paid) Paid.Raise();
        if (IsHeld(RefuelBlackButton) && TryCharge(wallet, refillMoneySpeedBlack)) tank.Add(refillSpeed * Clock.Delta);
    }
}
