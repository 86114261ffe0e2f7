/*
 * The switch is searched for at creation, once more after eight seconds, and after each scene
 * load, and the two button methods do nothing while none is known.
 */
namespace Tavrin.Game.Driving;

/// <summary>Lets two buttons choose between steering by arrows and by wheel, through the switch found under a root.</summary>
public sealed class KCXMobileButtonOrWheel : Component
{
    const float SecondSearchDelay = 8;

    SteeringModeSwitch? kcxDemo;

    public Transform? searchRoot { private get; set; }

    public void SetTouchScreen() => kcxDemo.OrNull()?.SetMode((int)SteeringMode.Buttons);
    public void SetSteeringWheel() => kcxDemo.OrNull()?.SetMode((int)SteeringMode.Wheel);

    protected override void OnCreate()
    {
        FindKCXDemo();
        CallAfter(SecondSearchDelay, FindKCXDemo);
        Scenes.Loaded.Add(OnSceneLoaded);
    }

    /// <summary>
    /// The list of scene listeners does not belong to this component, so its handler has to be
    /// taken out here or it would be called after destruction.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded.Remove(OnSceneLoaded);

    void OnSceneLoaded(string scene) => FindKCXDemo();

    void FindKCXDemo()
    {
        if (!searchRoot.Exists())
        {
            Log.Warning("Search root is not assigned.");
            return;
        }

        // Finds the switch even on a hidden panel. A failed search clears the earlier reference.
        kcxDemo = searchRoot.Owner.GetInChildren<SteeringModeSwitch>(includeInactive: true);
        if (kcxDemo is null) Log.Warning("The steering mode switch was not found under the search root.");
    }
}
