/*
 * One frame after start, a routine looks up both buttons and gives each a click handler that
 * writes its mode to Vehicles.SteeringMode.
 */
namespace Tavrin.Game.Driving;

/// <summary>Finds the two steering-mode buttons by name and makes them choose their modes.</summary>
public sealed class KCX_Demo_AutoBindButtons : Component
{
    public SteeringModeSwitch? kcxDemo;
    public string touchButtonName = "Button_Steering_Button";
    public string wheelButtonName = "Steering_Wheel_Button";

    public bool bound { get; private set; }

    protected override void OnStart() => Run(BindNextFrame());

    /// <summary>
    /// The name must match exactly, hidden buttons count, and the first match wins.
    /// </summary>
    static Button? FindButton(string name) => Find.All<Button>(includeInactive: true).Find(button => button.Owner.Name == name);

    static void Bind(Button button, SteeringMode mode) => button.Clicked.Replace(() => Vehicles.SteeringMode = mode);

    IEnumerable<Wait> BindNextFrame()
    {
        // Buttons made during the starting frame can be found after this wait.
        yield return Wait.Frame;
        if (!kcxDemo.Exists())
        {
            Log.Error("مدیر حالت فرمان در ویرایشگر تنظیم نشده است!");
        }
        else if (FindButton(touchButtonName) is not { } touch)
        {
            Log.Error($"Touch Button پیدا نشد: {touchButtonName}");
        }
        else if (FindButton(wheelButtonName) is not { } wheel)
        {
            Log.Error($"Wheel Button پیدا نشد: {wheelButtonName}");
        }
        else
        {
            // Reached only when the switch and both buttons were found, so one missing button
            // leaves both unbound and bound false.
            Bind(touch, SteeringMode.Buttons);
            Bind(wheel, SteeringMode.Wheel);
            bound = true;
        }
    }
}
