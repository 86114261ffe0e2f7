namespace Tavrin.Game.Core;

/// <summary>Keeps the choice of steering in the car record. Its children, in mode order, show which mode is chosen.</summary>
public sealed class SteerSetting : Component
{
    public int currentSteer;

    /// <summary>One for each mode, switched on when that mode is chosen.</summary>
    public SceneObject[] WheelOrButton = [];

    public void ChangeCanvas(int mode)
    {
        WheelOrButton[mode].Activate();
        SaveCars.instance?.currentSteer = mode;
        SaveCars.instance?.Save();
        Show(mode);
    }

    protected override void OnStart() => Show(SaveCars.instance?.currentSteer ?? currentSteer);

    void Show(int mode)
    {
        currentSteer = mode;
        Owner.Children.ShowOnly(mode);
    }
}
