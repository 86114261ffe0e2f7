/*
 * Checks components that find scene objects or buttons by name and show, hide, rotate or bind
 * them. A test builds its scene with Spawn, lets Host run so that start-up and delayed searches
 * take place, then calls the component or raises a button's Clicked. Results are read from the
 * objects and from Clock.Scale and Preferences. Several run times lie just before or after a delay
 * ends, so changing them changes what is proved.
 */
namespace Tavrin.Tests;

public sealed class PanelAndButtonTests : EngineTest
{
    [Fact]
    public void TheGroupControllerHidesWhatItFoundAndSearchesAgainAfterTenSeconds()
    {
        // The Pad inside Earlier comes before the direct child of Root in a depth-first walk, and
        // it alone is hidden, so a name stands for its first match in that order.
        var root = Spawn("Root");
        var nested = root.AddChild("Earlier").AddChild("Pad").Add(new CanvasGroup());
        var later = root.AddChild("Pad").Add(new CanvasGroup());
        var controller = Spawn(new CanvasGroupController
        {
            root = root.Transform,
            targetObjectNames = ["Pad", "Earlier"],
            switchedObjectNames = ["Latecomer"],
        });
        AssertLogged(LogLevel.Warning, "No CanvasGroup on Earlier");
        AssertLogged(LogLevel.Warning, "Object 'Latecomer' not found in root!");

        // Added after the first search, so the next HideObjects misses it; once 10.1 s have
        // passed, the same call hides it.
        var latecomer = root.AddChild("Latecomer");
        controller.HideObjects();
        Assert.Equal((0, false, 1, true), (nested.Alpha, nested.BlocksPointer, later.Alpha, latecomer.IsActive));

        Host.RunSeconds(10.1f);
        controller.HideObjects();
        Assert.False(latecomer.IsActive);
        Spawn(new CanvasGroupToggle { canvasGroup = nested }).Toggle();
        Assert.Equal((1, true), (nested.Alpha, nested.Interactable));
    }

    [Fact]
    public void AHoldButtonRampsUnderThePointerAndLetsGoWhenHidden()
    {
        var pedal = Spawn(new Canvas()).Owner.AddChild("Pedal");
        pedal.Add(Element.Sized(100, 100));
        var hold = pedal.Add(new Mybutton());
        Host.RunFrames();

        // The middle of the display lies over the pedal. The press grows by 2 per second, which
        // gives 0.5 after 0.25 s.
        Input.Post(new InputEvent.MouseMoved(Display.Size / 2, default));
        Hold(Key.MouseLeft);
        Host.RunSeconds(0.25f);
        Assert.Equal(0.5f, hold.dampenPress, 0.001f);

        // The mouse button is still held here, so the press drops to 0 because of the hiding and
        // not because of a release.
        pedal.Deactivate();
        pedal.Activate();
        Host.RunSeconds(0.3f);
        Assert.Equal((false, 0), (hold.isPressed, hold.dampenPress));
    }

    [Fact]
    public void TheOpenPanelIsRememberedUntilThePlayerGoesBack()
    {
        // Starts a new run; the null slot makes the manager cope with a gap, and the frames let it
        // apply the stored panel.
        PanelManagerWithSave StartAgain()
        {
            Restart();
            var manager = Spawn(new PanelManagerWithSave { Panels = [Spawn("Cars"), null, Spawn("Paint")] });
            Host.RunFrames();
            return manager;
        }

        StartAgain().Manager("Paint");
        var manager = StartAgain();
        Assert.Equal((false, true), (manager.Panels[0]!.IsActive, manager.Panels[2]!.IsActive));

        manager.BackButton();
        Assert.Null(Find.Active("Paint"));
        Assert.False(Preferences.Has("LastActivePanel"));
    }

    [Fact]
    public void BindersFindTheirButtonsByName()
    {
        var (shown, hidden, opened) = (Spawn("Shown"), Spawn("Hidden"), Spawn("Opened"));
        shown.Deactivate();
        opened.Deactivate();
        // It starts 0.1 s before any button called Late exists, so it has to keep looking.
        Spawn(new ButtonActivator { buttonName = "Late", objectToActivate = shown });
        Host.RunSeconds(0.1f);

        var button = Spawn(new Button(), "Late");
        Spawn(new ButtonDeactivator { buttonName = "Late", objectToDeactivate = hidden });
        Spawn(new ButtonOpener { buttonName = "Late", targetObject = opened });
        // Hidden exists but has no Button, so this opener logs an error and the 3 listeners come
        // from the other binders.
        Spawn(new ButtonOpener { buttonName = "Hidden" });
        Host.RunSeconds(0.1f);
        ExpectError("آبجکت Hidden کامپوننت Button نداره!");
        Assert.Equal(3, button.Clicked.ListenerCount);

        button.Clicked.Raise();
        Assert.Equal((true, false, true, 0), (shown.IsActive, hidden.IsActive, opened.IsActive, Clock.Scale));
    }

    [Fact]
    public void TheMultiFinderBindsInactiveButtonsAndActsInOrder()
    {
        var (button, lamp, extra) = (Spawn(new Button(), "Switch"), Spawn("Lamp"), Spawn("Extra"));
        button.Owner.Deactivate();
        // The two Lamp entries run in list order, so the second decides and Lamp ends inactive. A
        // missing target must not stop the extra activations.
        Spawn(new MultiButtonFinder
        {
            buttonTargets =
            [
                new() { buttonName = "Switch", targetObjectName = "Lamp" },
                new() { buttonName = "Switch", targetObjectName = "Lamp", setActiveState = false },
                new() { buttonName = "Switch", targetObjectName = "Nothing" },
            ],
            extraActivations = [new() { buttonName = "Switch", objectToActivate = extra, setActiveState = false }],
        });
        Host.RunFrames();
        button.Clicked.Raise();
        Assert.Equal((false, false), (lamp.IsActive, extra.IsActive));

        Spawn(new FindByName { objectNameInScene = "Lamp" }).Toggle();
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void TheMenuManagerSwapsItsTwoScreensAndBindsNothingWithoutAGarage()
    {
        var (garage, menu, enter, leave) = (Spawn("Garage"), Spawn("Menu"), Spawn(new Button()), Spawn(new Button()));
        // Both managers share the two buttons, but the one that finds no Shed adds no listener, so
        // enter has 1 and not 2.
        foreach (string name in new[] { "Garage", "Shed" })
            Spawn(new MenuManager { activateButton = enter, deactivateButton = leave, GarageName = name, MenuName = "Menu" });
        Host.RunFrames();
        ExpectError("Object with name Shed not found!");
        Assert.Equal(1, enter.Clicked.ListenerCount);

        enter.Clicked.Raise();
        Assert.Equal((true, false), (garage.IsActive, menu.IsActive));
        leave.Clicked.Raise();
        Assert.Equal((false, true), (garage.IsActive, menu.IsActive));
    }

    [Fact]
    public void ATargetUnderTheRootIsFoundAfterThreeSecondsAndTheCleanerLeavesABareObject()
    {
        var root = Spawn("Root");
        var finder = Spawn(new ActiveBynameInRoot { root = root.Transform, targetName = "Lamp" });
        // The search comes 3 s after the start: at 2.9 s Lamp is not yet known and stays active,
        // at 3.1 s it is switched off.
        Host.RunSeconds(2.9f);
        var lamp = root.AddChild("Lamp");
        finder.DeactivateObjects();
        Assert.True(lamp.IsActive);
        Host.RunSeconds(0.2f);
        finder.DeactivateObjects();
        Assert.False(lamp.IsActive);

        // The cleaner sits on the object it strips, so it must remove itself too.
        finder.Owner.Add(new ComponentCleaner()).RemoveAllComponents();
        Host.RunFrames();
        Assert.Empty(Find.Active("Subject")!.Components);
    }

    /// <summary>
    /// Yaw is held to 45 even with no button pressed: 350 counts as above the limit, not as -10,
    /// while 10 stays.
    /// </summary>
    [Theory]
    [InlineData(0, true, 45)]
    [InlineData(350, false, 45)]
    [InlineData(10, false, 10)]
    public void RotationStaysWithinItsLimits(float yaw, bool held, float expected)
    {
        var showpiece = Scenes.Spawn(new SceneObject("Car", yaw: yaw)).Transform;
        var buttons = Spawn(new RotationButtons { target = showpiece });
        if (held) buttons.StartRotatePlus();
        Host.RunSeconds(2);
        Assert.Equal(expected, showpiece.Angles.Y, 0.1f);
    }

    [Fact]
    public void APanelEndsAPauseEitherWayAndListsSkipWhatIsEmptyOrGone()
    {
        SceneObject menu = Spawn("Menu").Hidden(), gone = Spawn("Gone");
        var panel = Spawn(new Panel { PanelMenu = menu });
        foreach (var (press, shown) in ((Action, bool)[])[(panel.Next, true), (panel.Back, false)])
        {
            Clock.Scale = 0;
            press();
            Assert.Equal((shown, 1), (menu.IsActive, Clock.Scale));
        }

        var lists = Spawn(new DisableEnableObjects { objectsToEnable = [null, gone, menu], objectsToDisable = [panel.Owner, null] });
        // The destroyed object stays listed next to the null, and Menu behind them must still be
        // reached.
        gone.Destroy();
        Host.RunFrames();
        lists.EnableAllObjects();
        lists.DisableAllObjects();
        Assert.Equal((true, false, false), (menu.IsActive, gone.IsActive, panel.Owner.IsActive));
    }
}
