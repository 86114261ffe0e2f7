/*
 * Turns the player's controls into public fields once per physics step, and other parts of the car
 * read them: audio takes vertical and carEffects takes handbrake. The same step then changes the
 * controller's fuel and nitro. Pedals are read before any fuel is poured, so a pour that lifts the
 * tank over LeastFuel revives them one step later. Money leaves the wallet in memory at once, and
 * unsavedWallet remembers that a save is still owed.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>Turns held buttons and keys into a kit car's pedals, steering and nitro, and sells it fuel.</summary>
public sealed partial class inputManager : Component
{
    /// <summary>With less fuel than this the pedals are dead.</summary>
    public const float LeastFuel = 1;

    /// <summary>
    /// Poured in each physics step while a button is held. At fifty steps a second that is 16.5
    /// units for 50 money, or for 150 on the black market.
    /// </summary>
    public const float UnitsPerPour = 0.33f;
    public const int PourPrice = 1, BlackMarketPourPrice = 3;

    const float HandBrakeFromKph = 20, CutOffUpToKph = 10;
    /// <summary>
    /// Both rates are per second, so holding the button for two seconds turns 0.5 fuel into 1
    /// nitro.
    /// </summary>
    const float CutOffNitroRate = 0.5f, CutOffFuelRate = 0.25f;
    const float FirstAlertAt = 10, LastAlertAt = 3, StrangerComesAt = 0.5f;

    /// <summary>Added to what the buttons give. Where the keys press those buttons, name axes that no key feeds.</summary>
    public string pedalAxis = Axes.Vertical, steeringAxis = Axes.Horizontal;

    public Mybutton? gasPedal, brakePedal, leftButton, rightButton, NitroButton, NitroButton2, HandBrake;
    public Mybutton? CutOff, RefuelButton, RefuelBlackButton;
    public SceneObject? FirstFuelAlart, LastFuelAlart, BuyFuelFromStranger, CutOffError, Cutoffactivator, NitroTrail, BrakeLights;

    /// <summary>The gas pedal works only below this speed, in km/h.</summary>
    public float MaxSpeed;

    public controller Controller = null!;
    public float vertical, horizontal;
    public bool handbrake, boosting, useFuel;

    /// <summary>
    /// Null when no spending is waiting to be saved.
    /// </summary>
    SaveManager? unsavedWallet;

    protected override void OnStart()
    {
        LoadUpgrades();
        Controller = Owner.Require<controller>();
    }

    protected override void OnPhysicsStep()
    {
        if (Controller.fuelValue >= LeastFuel) ReadPedals();
        else RestPedals();

        horizontal = Controls.Axis(steeringAxis) + Travel(rightButton) - Travel(leftButton);
        handbrake = Controller.KPH >= HandBrakeFromKph && (Controls.Axis(Axes.HandBrake) != 0 || IsDown(HandBrake));
        bool nitroButton = IsDown(NitroButton) || IsDown(NitroButton2);
        boosting = nitroButton || Controls.KeyHeld(Key.LeftShift);
        NitroTrail?.SetActive(nitroButton);

        // The wallet is written once at the end of a pour, not fifty times a second.
        if (!Refuel()) SaveWallet();
        TradeFuelForNitro();
        ShowAlerts();
    }

    /// <summary>
    /// Leaves every control neutral, so that readers of the fields don't go on seeing the last
    /// input, and saves a pour that was cut short.
    /// </summary>
    protected override void OnDisable()
    {
        RestPedals();
        (horizontal, handbrake, boosting) = (0, false, false);
        SaveWallet();
    }

    static bool IsDown(Mybutton? button) => button is { isPressed: true };

    static float Travel(Mybutton? button) => button is { isPressed: true } ? button.dampenPress : 0;

    void ReadPedals()
    {
        // MaxSpeed gates only the gas button; whatever pedalAxis gives is added at any speed.
        bool accelerating = IsDown(gasPedal) && MaxSpeed > Controller.KPH, braking = IsDown(brakePedal);
        vertical = Controls.Axis(pedalAxis) + (accelerating ? Travel(gasPedal) : 0) - Travel(brakePedal);
        BrakeLights?.SetActive(braking);
        useFuel = accelerating || braking || Controls.KeyHeld(Key.W);
    }

    void RestPedals()
    {
        (vertical, useFuel) = (0, false);
        BrakeLights.OrNull()?.Deactivate();
    }

    /// <summary>Returns whether anything was poured.</summary>
    bool Refuel()
    {
        // The tank is checked before pouring, so with both buttons held fuel can end up to 0.66
        // above FullTank.
        if (SaveManager.instance is not { money: > PourPrice } wallet || Controller.fuelValue > controller.FullTank) return false;
        // The single | makes both calls run; with || a regular pour would keep the black market
        // button from working in the same step. Pour checks the money again because the first call
        // may have spent it.
        return Pour(wallet, RefuelButton, PourPrice) | Pour(wallet, RefuelBlackButton, BlackMarketPourPrice);
    }

    bool Pour(SaveManager wallet, Mybutton? button, int price)
    {
        if (!IsDown(button) || wallet.money < price) return false;
        Controller.fuelValue += UnitsPerPour;
        wallet.money -= price;
        unsavedWallet = wallet;
        return true;
    }

    void SaveWallet()
    {
        unsavedWallet?.Save();
        unsavedWallet = null;
    }

    void TradeFuelForNitro()
    {
        bool slow = Controller.KPH <= CutOffUpToKph;
        Cutoffactivator?.SetActive(slow);
        if (!slow) return;

        CutOffError?.SetActive(IsDown(CutOff));
        if (!IsDown(CutOff) || Controller.fuelValue <= 0) return;
        Controller.nitrusValue += CutOffNitroRate * Clock.Delta;
        Controller.fuelValue -= CutOffFuelRate * Clock.Delta;
    }

    void ShowAlerts()
    {
        FirstFuelAlart?.SetActive(Controller.fuelValue <= FirstAlertAt);
        LastFuelAlart?.SetActive(Controller.fuelValue <= LastAlertAt);
        // Only ever switched on here; refuelling does not withdraw the offer.
        if (Controller.fuelValue <= StrangerComesAt) BuyFuelFromStranger?.Activate();
    }
}
