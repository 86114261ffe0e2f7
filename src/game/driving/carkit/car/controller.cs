using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// The player's kit car: an arcade car with hand-brake drifts, nitro and a tank, driven by the <see cref="inputManager"/> beside it.
/// </summary>
public sealed partial class controller : KitDriveline
{
    /// <summary>Pumps serve a tank up to here; anything above it burns away even with the pedals up.</summary>
    public const float FullTank = 60;

    public const float FullNitro = 10;

    const float SecondsPerUnitOfNitro = 4.5f, NitroPush = 5000;
    const float DriftFrontGrip = 1.1f, DriftFramesToSettle = 0.7f, DriftPushPerKph = 25;
    const float KphPerUnitOfGrip = 300, SmokingSlip = 0.3f;
    const float ParkingBrake = 5000;

    /// <summary>The nitro burned in a second, so less is better.</summary>
    public float NitroCapacity;

    /// <summary>The seconds that a unit of fuel lasts.</summary>
    public float fuelcapacity;

    public string MyFuelSaveText = "";
    public SceneObject? GoBackLight, GasStationPanels;
    public Label? Fueltext;

    public GameManager? manager;
    public inputManager IM = null!;
    public float fuelValue;
    public bool fuelFlag, hasFinished;

    public controller() => (gearNum, smoothTime, DownForceValue) = (1, 0.09f, 10);

    bool IsRival => HasTag(KitTags.Rival);

    protected override void OnCreate()
    {
        IM = Owner.Require<inputManager>();
        manager = Find.Tagged(KitTags.Dashboard)?.Get<GameManager>();
        FindParts();
    }

    protected override void OnStart()
    {
        LoadUpgrades();
        fuelValue = Preferences.GetFloat(MyFuelSaveText, fuelValue);
    }

    protected override void OnFrame()
    {
        Preferences.SetFloat(MyFuelSaveText, fuelValue);
        Preferences.Flush();
        Fueltext?.Show($"{fuelValue:00.00}");

        (horizontal, vertical) = (IM.horizontal, IM.vertical);
        Drive();
        if (IsRival) return;

        if (IM.handbrake) Drift();
        else Grip();
        MeasureSlip();
        UseNitro();
        if ((IM.useFuel || fuelValue > FullTank) && fuelValue >= 0) fuelValue -= Clock.Delta / fuelcapacity;
    }

    protected override void OnTriggerEnter(Collider other) => ShowStationFor(other, true);

    protected override void OnTriggerExit(Collider other) => ShowStationFor(other, false);

    // Wheels keep their last torque, and a car that its driver has left would drive on with it.
    protected override void OnDisable()
    {
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, ParkingBrake);
        playPauseSmoke = false;
        CarEffects?.stopNitrusEmitter();
    }

    protected override void MeasureWheels()
    {
        float total = 0;
        foreach (var wheel in wheels) total += wheel.Rpm;
        wheelsRPM = total / WheelCount;
        if (wheelsRPM == 0 || reverse == wheelsRPM < 0) return;

        reverse = !reverse;
        GoBackLight?.SetActive(reverse);
        GearChanged();
    }

    protected override void GearChanged()
    {
        if (!IsRival) manager?.changeGear();
    }

    void Grip()
    {
        float grip = KPH * handBrakeFrictionMultiplier / KphPerUnitOfGrip + 1;
        SetGrip(front: grip, rear: grip);
    }

    void Drift()
    {
        float wanted = driftFactor * handBrakeFrictionMultiplier;
        SetGrip(DriftFrontGrip, rear: SmoothDamp(wheels[0].ForwardFriction.SlideGrip, wanted, DriftFramesToSettle * Clock.Delta));
        rigidbody.AddForce(Transform.Forward * KPH * DriftPushPerKph);
    }

    void SetGrip(float front, float rear)
    {
        (forwardFriction, sidewaysFriction) = (wheels[0].ForwardFriction, wheels[0].SidewaysFriction);
        for (int i = 0; i < WheelCount; i++)
        {
            float grip = i < FirstRearWheel ? front : rear;
            wheels[i].ForwardFriction = forwardFriction with { PeakGrip = grip, SlideGrip = grip };
            wheels[i].SidewaysFriction = sidewaysFriction with { PeakGrip = grip, SlideGrip = grip };
        }
    }

    // Steering into a slide raises the drift factor and with it the rear grip, which is what lets a drift be caught.
    void MeasureSlip()
    {
        for (int i = FirstRearWheel; i < WheelCount; i++)
        {
            var hit = wheels[i].Hit;
            float slide = MathF.Abs(hit.SidewaysSlip);
            playPauseSmoke = slide >= SmokingSlip || MathF.Abs(hit.ForwardSlip) >= SmokingSlip;
            if (slide > 0) driftFactor = (1 + MathF.Sign(hit.SidewaysSlip) * IM.horizontal) * slide;
        }
    }

    void UseNitro()
    {
        if (!IM.boosting && nitrusValue <= FullNitro) nitrusValue += Clock.Delta / SecondsPerUnitOfNitro;
        else if (nitrusValue > 0) nitrusValue -= Clock.Delta * NitroCapacity;

        if (IM.boosting && nitrusValue > 0)
        {
            CarEffects?.startNitrusEmitter();
            rigidbody.AddForce(Transform.Forward * NitroPush);
        }
        else
        {
            CarEffects?.stopNitrusEmitter();
        }
    }

    void ShowStationFor(Collider other, bool shown)
    {
        if (other.HasTag(Tags.GasStation)) GasStationPanels?.SetActive(shown);
    }
}
