namespace Tavrin.Content;

/// <summary>Moves the instruments of one dashboard. A design sets only those that it has.</summary>
public sealed class Dashboard : Component
{
    const float NeedleRate = 14;

    /// <summary>The car to show. Without one, as in a shop, the instruments rest.</summary>
    public CarMount? Mount;

    public Label? SpeedText, GearText;

    /// <summary>Given kilometres an hour.</summary>
    public Action<float>? ShowSpeed;

    /// <summary>Given a share, from 0 to 1.</summary>
    public Action<float>? ShowRevs;

    /// <summary>Hidden in a car that has no nitro.</summary>
    public Image? NitroBar;

    float speed, revs;

    protected override void OnLateFrame()
    {
        var car = Mount?.Current;
        float blend = Maths.Approach(NeedleRate, Clock.Delta);
        speed = Maths.Lerp(speed, car?.Speed ?? 0, blend);
        revs = Maths.Lerp(revs, car?.Drivetrain.RevShare ?? 0, blend);

        SpeedText?.Show((long)MathF.Round(speed));
        ShowSpeed?.Invoke(speed);
        ShowRevs?.Invoke(revs);
        NitroBar?.Owner.SetActive(car is not { Nitro.IsFitted: false });
        NitroBar?.FillAmount = car?.Nitro.Charge ?? 1;
        ShowGear(car);
    }

    void ShowGear(Vehicle? car)
    {
        if (car is not { EngineRunning: true }) GearText?.Text = Texts.ParkedGear;
        else if (car.Drivetrain.InReverse) GearText?.Text = Texts.ReverseGear;
        else GearText?.Show(car.Drivetrain.Gear + 1);
    }
}
