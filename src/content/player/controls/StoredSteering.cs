namespace Tavrin.Content;

/// <summary>Keeps the steering mode in the player's car record, and marks the chosen one of its two buttons.</summary>
public sealed class StoredSteering : Component
{
    /// <summary>The record numbers the modes in its own way.</summary>
    const int StoredArrows = 0, StoredWheel = 1;

    public Button? Arrows, Wheel;

    public void Remember()
    {
        MarkChosen();
        if (SaveCars.instance is not { } record) return;

        record.currentSteer = Vehicles.SteeringMode == SteeringMode.Wheel ? StoredWheel : StoredArrows;
        record.Save();
    }

    protected override void OnStart()
    {
        Vehicles.SteeringMode = SaveCars.instance?.currentSteer == StoredWheel ? SteeringMode.Wheel : SteeringMode.Buttons;
        MarkChosen();
    }

    void MarkChosen()
    {
        Mark(Arrows, SteeringMode.Buttons);
        Mark(Wheel, SteeringMode.Wheel);
    }

    static void Mark(Button? button, SteeringMode mode) =>
        button?.Styled(Vehicles.SteeringMode == mode ? ButtonKind.Primary : ButtonKind.Secondary);
}
