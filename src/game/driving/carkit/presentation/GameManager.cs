using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>The kit car's dashboard: speed, rev needle, gear, nitro and fuel.</summary>
public sealed class GameManager : Component
{
    /// <summary>The amounts at which the needle reaches its end and the two sliders reach 1.</summary>
    public const float TopRevs = 10000, NitroScale = 19, FuelScale = 114;

    public SceneObject? neeedle, startPosition;
    public Label? kph, gearNum, currentPosition;
    public Slider? nitrusSlider, fuelSlider;
    public float SpeedMultiPliyer = 1;

    /// <summary>The needle's roll at no revs and at <see cref="TopRevs"/>.</summary>
    public float startPosiziton = 55, endPosition = -70;

    public controller? RR;
    public float Speedshow, desiredPosition;

    public void changeGear()
    {
        if (!RR.Exists()) return;
        if (RR.reverse) gearNum?.Text = "R";
        else gearNum?.Show(RR.gearNum + 1);
    }

    protected override void OnCreate() => RR = Find.Tagged(Tags.PlayerCar)?.Get<controller>();

    protected override void OnPhysicsStep()
    {
        if (!RR.Exists()) return;
        Speedshow = RR.KPH * SpeedMultiPliyer;
        kph?.Show($"{Speedshow:0}");
        desiredPosition = startPosiziton - endPosition;
        neeedle?.Transform.Angles = new Vector3(0, 0, startPosiziton - RR.engineRPM / TopRevs * desiredPosition);
        nitrusSlider?.Value = RR.nitrusValue / NitroScale;
        fuelSlider?.Value = RR.fuelValue / FuelScale;
    }
}
