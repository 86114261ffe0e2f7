/*
 * Walks through the bays of the proving ground in the scene's own order, entering one, running its
 * trial from the table and going back to the yard with the keys released and the log checked. The
 * click helpers here are shared by the trials in all parts of the class. After the bays come the
 * main menu, where the carried badge is dropped, and the erasing of the saved data, which has to
 * be last because it wipes what the earlier steps earned.
 */
namespace Tavrin.Playtest;

public sealed partial class ProvingGroundPlaytest : Playtest
{
    /// <summary>
    /// Keyed by the name of the bay, which is also its button and the start of its object's name. A
    /// bay without an entry makes the lookup in Play throw. The order here has no effect on the
    /// order of play.
    /// </summary>
    static readonly Dictionary<string, Action<Player>> Trials = new()
    {
        ["Orbit"] = TryOrbitCameras,
        ["Spawners"] = TrySpawners,
        ["Drawing"] = TryDrawing,
        ["Switches"] = TrySwitches,
        ["Panels"] = TryPanels,
        ["Timers"] = TryTimers,
        ["Slip"] = TrySlipGraph,
        ["Chase"] = TryChaseCameras,
        ["Traffic"] = TryTraffic,
        ["Patrol"] = TryPatrolCar,
        ["Hazard"] = TryHazards,
        ["Range"] = TryRange,
        ["Recovery"] = TryRecovery,
        ["Triggers"] = TryTriggers,
        ["Shop"] = TryShop,
        ["Office"] = TryOffice,
        ["Exits"] = TryExits,
    };

    public override string Name => "proving-ground";

    public override string Summary => "Visits every bay of the proving ground and works its controls.";

    static Vector3 Viewpoint => Camera.Main!.Transform.Position;

    /// <summary>A point of the window that shows the ground and no part of the interface.</summary>
    static Vector2 OpenGround => Display.Size * new Vector2(0.3f, 0.2f);

    public override void Play(Player player)
    {
        player.EnterProvingGround();
        player.Wait(2);
        player.Inspect("yard");

        foreach (var bay in ProvingGroundScene.Bays)
        {
            Enter(player, bay.Name);
            Trials[bay.Name](player);
            player.ReleaseAll();
            // A trial that went through another scene may already have ended in the yard. The
            // bay's button can be clicked there, and then the back key is not pressed.
            if (!Player.CanClick(bay.Name)) player.Press(bay.BackKey);
            player.ExpectCleanLog();
        }

        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.MainMenu);
        DropTheBadge(player);
        EraseEverything(player);
    }

    static void Enter(Player player, string bay)
    {
        player.Click(bay);
        // For 'Shop' this waits for an object named 'Shop Bay'.
        player.WaitUntil($"the bay '{bay}'", () => IsShown($"{bay} Bay"));
        player.Wait(0.3f);
    }

    static bool IsShown(string name) => Find.Active(name) is not null;

    static void ClickToShow(Player player, string button, string name) => ClickUntil(player, button, $"'{name}'", () => IsShown(name));

    static void ClickToHide(Player player, string button, string name) => ClickUntil(player, button, $"no '{name}'", () => !IsShown(name));

    /// <summary>Expects something to be untrue before a click, and to come true after it.</summary>
    static void ClickUntil(Player player, string button, string what, Func<bool> condition)
    {
        // Without this check a result left over from an earlier step would pass, even if the
        // button did nothing.
        player.Expect(!condition(), $"{what} only after '{button}'");
        player.Click(button);
        player.WaitUntil($"{what} after '{button}'", condition, withinSeconds: 5);
    }

    /// <summary>
    /// Comes back to the yard, not to the bay that was left, so a trial with more to do must enter
    /// its bay again.
    /// </summary>
    static void ReturnFromTheGatehouse(Player player)
    {
        player.WaitForScene(SceneNames.Gatehouse);
        // Waits for both the text and the button, so that Enter is not pressed before the screen
        // is ready.
        player.WaitUntil("the prompt", () => Player.Reads("ENTER") && Player.CanClick("Main Menu"));
        player.Press(Key.Enter);
        player.WaitForScene(SceneNames.ProvingGround);
    }

    static void TryExits(Player player)
    {
        ClickToShow(player, "Take Badge", "Drop Badge");
        // Taken a second time on purpose: DropTheBadge later expects a single badge.
        player.Click("Take Badge");
        player.Inspect("exits");
        foreach (string exit in (string[])["Leave At Once", "Leave By Fading", "Leave Slowly"])
        {
            player.GoBy(exit, SceneNames.Gatehouse);
            if (exit == "Leave At Once") player.InspectPanel("gatehouse");
            ReturnFromTheGatehouse(player);
            Enter(player, "Exits");
        }

        player.GoBy("Leave For The First Level", SceneNames.Level1);
        player.Wait(1);
        player.Press(Key.Escape);
        player.GoBy("Main Menu", SceneNames.MainMenu);
        player.EnterProvingGround();
        // Ends inside the bay, so that Play can leave it by the back key as it does elsewhere.
        Enter(player, "Exits");
    }

    static void DropTheBadge(Player player)
    {
        player.ExpectEqual(1, Find.All<CarLoad>().Count, "the badges carried to the menu");
        // The button is its own sign: it goes away once the badge is dropped.
        ClickToHide(player, "Drop Badge", "Drop Badge");
    }

    static void EraseEverything(Player player)
    {
        player.EnterProvingGround();
        // Money above the starting sum shows that the gift was saved, and that the erasing has
        // something to undo.
        player.Expect(Money > SaveFiles.StartingMoney, "the gift to have been kept");
        foreach (string button in (string[])["Settings", "Data Tab", "Erase Everything", "Confirm Reset Yes"]) player.Click(button);
        player.WaitForScene(SceneNames.MainMenu);
        // Starting the game again shows that the stored data was erased, and not just the values
        // in memory.
        player.Restart();
        player.ExpectEqual(SaveFiles.StartingMoney, Money, "the money after erasing everything");
    }
}
