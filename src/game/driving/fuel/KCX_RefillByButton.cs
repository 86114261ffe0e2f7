/*
 * Links a refill button and two labels to the first vehicle found under a root. A routine looks
 * for the car every two seconds while none is held, and so finds a new one if the old is
 * destroyed. Until then, refilling and refreshing do nothing.
 */
namespace Tavrin.Game.Driving;

/// <summary>Adds a can of fuel at each press of a button, and shows how much is in the tank.</summary>
public sealed class KCX_RefillByButton : Component
{
    const float SearchInterval = 2;

    public float amountToAdd = 20;
    public Label? fuelTextA, fuelTextB;
    public Transform? carSearchRoot;

    Vehicle? detectedCar;

    public void RefillFuel()
    {
        detectedCar.OrNull()?.Fuel.Add(amountToAdd);
        RefreshTexts();
    }

    protected override void OnEnable()
    {
        // Ends the earlier search first, so that enabling again never leaves two loops running.
        StopRoutines();
        Run(WatchForCar());
        RefreshTexts();
    }

    protected override void OnFrame() => RefreshTexts();

    IEnumerable<Wait> WatchForCar()
    {
        while (true)
        {
            if (!detectedCar.Exists() && carSearchRoot.Exists())
            {
                detectedCar = carSearchRoot.Owner.GetInChildren<Vehicle>(includeInactive: true);
                if (detectedCar is not null) Log.Info($"Fuel UI connected to: {detectedCar.Owner.Name}");
            }

            yield return Wait.Seconds(SearchInterval);
        }
    }

    void RefreshTexts()
    {
        if (!detectedCar.Exists()) return;

        // Halves round up, so 12.5 shows as 13; the default rounding would give 12.
        long level = (long)MathF.Round(detectedCar.Fuel.Level, MidpointRounding.AwayFromZero);
        fuelTextA.OrNull()?.Show(level);
        fuelTextB.OrNull()?.Show(level);
    }
}
