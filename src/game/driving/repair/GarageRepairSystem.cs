/*
 * StartRepair makes sure there is a car, then runs a routine that raises its health frame by frame
 * and signals the start and the end. The car reference is looked up at start and again only when
 * it no longer exists or RefreshCarReference is called. isHealing is the guard that keeps two
 * repairs from running at once.
 */
namespace Tavrin.Game.Driving;

/// <summary>Fills a car's health over a few seconds, free of charge, and works the garage's door.</summary>
public sealed class GarageRepairSystem : Component
{
    /// <summary>Where the car is looked for; without it, in the whole scene.</summary>
    public Transform? rootTransform;
    public Animator? garageDoorAnimator;
    public string openDoorAnimation = "OpenDoor";
    public string closeDoorAnimation = "CloseDoor";
    public float healDuration = 5;

    public Kcx_Health? kcxHealth;

    public Signal onHealStarted { get; } = new();

    public Signal onHealCompleted { get; } = new();

    public bool isHealing { get; private set; }

    public void RefreshCarReference()
    {
        if (rootTransform.Exists())
        {
            // Inactive objects count here, so a hidden car under the root is found too. The result
            // replaces the old reference even when it is null.
            kcxHealth = rootTransform.Owner.GetInChildren<Kcx_Health>(includeInactive: true);
            if (kcxHealth is not null) Log.Info($"[Garage] ماشین جدید پیدا شد: {kcxHealth.Owner.Name}");
        }
        else
        {
            kcxHealth = Find.First<Kcx_Health>();
            if (kcxHealth is null) Log.Warning("[Garage] روت تنظیم نشده و هیچ ماشینی هم در صحنه نیست!");
        }
    }

    public void StartRepair()
    {
        if (!kcxHealth.Exists()) RefreshCarReference();
        // A car at full health, or a repair already running, makes the call do nothing, without a
        // message or signal.
        if (!kcxHealth.Exists()) Log.Error("[Garage] خطای تعمیر: هیچ ماشینی در روت پیدا نشد!");
        else if (!isHealing && kcxHealth.Current < kcxHealth.Maximum) Run(Repair(kcxHealth));
    }

    public void OpenDoor() => garageDoorAnimator.OrNull()?.Play(openDoorAnimation);

    public void CloseDoor() => garageDoorAnimator.OrNull()?.Play(closeDoorAnimation);

    protected override void OnStart() => RefreshCarReference();

    // Hiding the object ends the routine that would have cleared the flag.
    protected override void OnDisable() => isHealing &= Owner.IsActive;

    IEnumerable<Wait> Repair(Kcx_Health car)
    {
        isHealing = true;
        onHealStarted.Raise();
        // Both ends are fixed here: from 40 to 100 over 5 seconds, health is 70 after 2.5 seconds.
        // Damage taken meanwhile is overwritten by the next step.
        float elapsed = 0, start = car.Current, target = car.Maximum;
        while (elapsed < healDuration)
        {
            // The car can be destroyed between frames. The repair then ends without
            // onHealCompleted.
            if (!car.Exists())
            {
                Log.Warning("[Garage] ماشین در حین تعمیر حذف شد!");
                isHealing = false;
                yield break;
            }

            elapsed += Clock.Delta;
            car.SetHealthDirectly(Maths.Lerp(start, target, elapsed / healDuration));
            yield return Wait.Frame;
        }

        // Lands on the exact maximum whatever the last frame's length, and does the whole repair
        // when healDuration is zero.
        car.OrNull()?.SetHealthDirectly(target);
        onHealCompleted.Raise();
        isHealing = false;
    }
}
