/*
 * Works out and shows what the current car can buy next. ControlPrice turns each level into the
 * next two level numbers, the first of these into a price, and then lets the Control methods set
 * buttons and marks by that price. The purchases charge the same price fields, so ControlPrice
 * must run again after a level changes. Nitro and turbo have a single level and a fixed price.
 */
namespace Tavrin.Game.Shop;

// What the panel shows. Every widget is optional. A level of null means that the car lacks what it belongs to.
public sealed partial class UpgradePanel
{
    public Label? SpeedLevel1, SpeedLevel2, HandleLevel1, HandleLevel2, BrakeLevel1, BrakeLevel2, DifLevel1, DifLevel2;
    public Label? SpeedPrice, HandlePrice, BrakePrice, DifPrice, NitroPrice, TurboPrice;
    public Button? buySpeed, buyHandleing, buyBrake, buyDif, buyNitro, buyTurbo;
    public Slider? SpeedSlider, HandelingSlider, BrakeSlider, DifSlider, NitroSlider, TurboSlider;

    /// <summary>Shown when there is no more to buy.</summary>
    public SceneObject? SpeedMax, HandleMax, BrakeMax, DifMax, NitroMax, TurboMax;

    /// <summary>Shown until then.</summary>
    public SceneObject? SpeedMaxSecond, HandleMaxSecond, BrakeMaxSecond, DifMaxSecond;

    /// <summary>
    /// The next level and the one after it, not the level the car has.
    /// </summary>
    public int SpeedNumber1, SpeedNumber2, HandelingNumber1, HandelingNumber2, BrakeNumber1, BrakeNumber2, DifNumber1, DifNumber2;
    public int speedPrice, handlePrice, brakePrice, difPrice;

    /// <summary>
    /// With SpeedValue 500, engine level 2 gives numbers 3 and 4 and a price of 1500. At level 4
    /// both numbers are 5 and the price is 2500.
    /// </summary>
    public void ControlPrice()
    {
        (SpeedNumber1, SpeedNumber2) = ShowNumbers(Manager?.EngineLevel, SpeedLevel1, SpeedLevel2);
        (HandelingNumber1, HandelingNumber2) = ShowNumbers(Manager?.HandlingLevel, HandleLevel1, HandleLevel2);
        (BrakeNumber1, BrakeNumber2) = ShowNumbers(Manager?.BrakeLevel, BrakeLevel1, BrakeLevel2);
        (DifNumber1, DifNumber2) = ShowNumbers(upgradeNItroNTurbo?.DifLevel, DifLevel1, DifLevel2);

        (speedPrice, handlePrice) = (SpeedValue * SpeedNumber1, HandleValue * HandelingNumber1);
        (brakePrice, difPrice) = (BrakeValue * BrakeNumber1, DifValue * DifNumber1);
        SpeedPrice?.Show(speedPrice);
        HandlePrice?.Show(handlePrice);
        BrakePrice?.Show(brakePrice);
        DifPrice?.Show(difPrice);
        NitroPrice?.Show(NitroValue);
        TurboPrice?.Show(TurboValue);

        // These read the price fields, so they come after the prices are worked out.
        ControlSpeedUI();
        ControlHandlingUI();
        ControlBrakeUI();
        ControlDifUI();
        ControlNitroUI();
        ControlTurboUI();
    }

    public void UpdateSliders()
    {
        // Sliders show the level owned, where the labels show those to come. A missing component
        // reads as 0.
        SpeedSlider?.Value = Manager?.EngineLevel ?? 0;
        HandelingSlider?.Value = Manager?.HandlingLevel ?? 0;
        BrakeSlider?.Value = Manager?.BrakeLevel ?? 0;
        DifSlider?.Value = upgradeNItroNTurbo?.DifLevel ?? 0;
        NitroSlider?.Value = upgradeNItroNTurbo?.NitroLevel ?? 0;
        TurboSlider?.Value = upgradeNItroNTurbo?.TurboLevel ?? 0;
    }

    public void ControlSpeedUI() => Offer(Manager?.EngineLevel, maxUpgradeLevel, speedPrice, buySpeed, SpeedMax, SpeedMaxSecond);

    public void ControlHandlingUI() =>
        Offer(Manager?.HandlingLevel, maxUpgradeLevel, handlePrice, buyHandleing, HandleMax, HandleMaxSecond);

    public void ControlBrakeUI() => Offer(Manager?.BrakeLevel, maxUpgradeLevel, brakePrice, buyBrake, BrakeMax, BrakeMaxSecond);

    /// <summary>
    /// Uses the same limit as BuyDifUpgrades, so the button and the purchase agree.
    /// </summary>
    public void ControlDifUI() => Offer(upgradeNItroNTurbo?.DifLevel, maxUpgradeLevel, difPrice, buyDif, DifMax, DifMaxSecond);

    /// <summary>
    /// Level 0 is on offer; level 1 brings up the max mark.
    /// </summary>
    public void ControlNitroUI() => Offer(upgradeNItroNTurbo?.NitroLevel, highest: 1, NitroValue, buyNitro, NitroMax);

    public void ControlTurboUI() => Offer(upgradeNItroNTurbo?.TurboLevel, highest: 1, TurboValue, buyTurbo, TurboMax);

    static void Offer(int? level, int highest, int price, Button? buy, SceneObject? maxMark, SceneObject? moreMark = null)
    {
        // Null counts as 0, so a car without the component gets the button and not the max mark.
        bool canBuy = (level ?? 0) < highest;
        maxMark?.SetActive(!canBuy);
        moreMark?.SetActive(canBuy);
        buy?.Owner.SetActive(canBuy);
        // The null test then keeps that button from being pressed, whatever the player's money.
        buy?.Interactable = canBuy && level is not null && HasEnoughMoney(price);
    }

    (int First, int Second) ShowNumbers(int? level, Label? firstText, Label? secondText)
    {
        // A null level is treated as 0 and gives 1 and 2.
        int first = Limited((level ?? 0) + 1), second = Limited((level ?? 0) + 2);
        firstText?.Show(first);
        secondText?.Show(second);
        return (first, second);
    }

    /// <summary>
    /// A negative level still gives at least 1 for any limit. Math.Clamp would throw if
    /// maxUpgradeLevel were below 1, where this returns the limit for numbers from 1 up.
    /// </summary>
    int Limited(int number) => number < 1 ? 1 : Math.Min(number, maxUpgradeLevel);
}
