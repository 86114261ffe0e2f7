/*
 * Romp plays a run of random turns on one Player, and the mouse decides the kind of turn: while it
 * is captured an action comes from atPlay, otherwise from atPanels. UseControl favours controls it
 * has seldom used, by the counts in timesUsed, and the names in Exits mark buttons that lead out
 * of the scene and are chosen less. Keys held by one action can stay down into the next, and Romp
 * lets them all go only at its end. After each turn the MonkeyWatch checks the game, and
 * SecondsLoose adds up the time played, which MonkeyPlaytest uses as its budget.
 */
namespace Tavrin.Playtest;

/// <summary>Hands without a head: any key, any button, at any moment, with a liking for what it has not tried yet.</summary>
sealed class Monkey
{
    /// <summary>How much less it likes a button that leaves the scene, so that it stays long enough to do harm.</summary>
    const float Reluctance = 0.06f;

    const float LookPixels = 500, NearEnough = 2, StraightEnough = 8;

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    static readonly Key[] HeldKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.E, Key.Up, Key.Left, Key.MouseLeft, Key.MouseRight];

    /// <summary>
    /// Matched by exact object name in Leaves. A button that leads out but is missing here gets
    /// full liking in PickControl, and its key joins those that TapKeys prefers.
    /// </summary>
    static readonly string[] Exits =
    [
        "Play", "Garage", "Proving Ground", "Quit", "Main Menu", "Home", "Restart", "To City", "To The Circuit", "Next Level",
        "Leave The Yard", BayVisit.BackButton, .. Levels.All.Select(level => $"Level {level.Scene}"),
    ];

    /// <summary>
    /// Among them are a number too big for 32 bits, a format placeholder, quotes and path
    /// characters, right-to-left text and a string of 200 letters.
    /// </summary>
    static readonly string[] Gibberish = ["سارا", "0", "-5", "99999999999", " ", "a\"b'\\/..", "{0}", "😀", "\u200F(", new('ش', 200)];
    static readonly Vector2[] WindowSizes = [new(960, 540), new(1280, 720), new(1024, 768), new(2560, 1080), new(961, 1200)];

    readonly Player player;
    readonly RandomSource dice;
    readonly Dictionary<string, int> timesUsed = [];
    readonly Action[] atPlay, atPanels;

    public Monkey(Player player, RandomSource dice)
    {
        (this.player, this.dice) = (player, dice);
        Watch = new MonkeyWatch(player);
        // Repeats are weights: HoldKeys has 3 chances in 11 here, and UseControl 12 in 18 among
        // the panels.
        atPlay = [HoldKeys, HoldKeys, HoldKeys, TapKeys, TapKeys, TapKeys, LookAround, GoForTheCar, GoForTheGoal, UseControl, Fidget];
        atPanels = [.. Enumerable.Repeat(UseControl, 12), TapKeys, TapKeys, HoldKeys, ClickAnywhere, Scroll, Fidget];
    }

    public MonkeyWatch Watch { get; }

    public float SecondsLoose { get; private set; }

    /// <summary>
    /// Each read draws a new point within the current window size, so a drag between two reads has
    /// two different ends.
    /// </summary>
    Vector2 Anywhere => new Vector2(dice.Fraction(), dice.Fraction()) * Display.Size;

    public void Romp(float seconds)
    {
        float began = player.SecondsPlayed;
        do
        {
            // The mouse is looked at again on the next line, so a Tab that captures it changes
            // which list this turn draws from.
            if (!Input.MouseCaptured && dice.Roll(0.2f)) player.Press(Key.Tab);
            dice.Pick(Input.MouseCaptured ? atPlay : atPanels)();
            if (dice.Roll(0.6f)) player.Wait(dice.Between(0, 0.4f));
            Watch.Check();
            // A quit is granted by starting again, after the check, so the romp goes on for its
            // full time.
            if (Engine.Current.QuitRequested) player.Restart();
        }
        while (player.SecondsPlayed < began + seconds);

        player.ReleaseAll();
        // The time is tested only between turns, so a romp can overrun; the time really played is
        // what counts.
        SecondsLoose += player.SecondsPlayed - began;
    }

    void HoldKeys()
    {
        // Otherwise the new keys join those still down from earlier turns.
        if (dice.Roll(0.5f)) player.ReleaseAll();
        for (int fingers = dice.Int(1, 4); fingers > 0; fingers--) player.Hold(dice.Pick(HeldKeys));
        player.Wait(dice.Between(0.1f, 1.5f));
    }

    /// <summary>Up to three in the same frame, and mostly ones that some button has.</summary>
    void TapKeys()
    {
        var bound = Interface.Shown<Button>().Where(button => button.Key != Key.None && !Leaves(button))
            .Select(button => button.Key).ToArray();
        var keys = new Key[dice.Int(1, 4)];
        for (int i = 0; i < keys.Length; i++) keys[i] = dice.Pick(bound.Length > 0 && dice.Roll(0.5f) ? bound : AllKeys);
        foreach (var key in keys) player.Hold(key);
        // Without this wait the press and the release fall in the same frame.
        if (dice.Roll(0.5f)) player.WaitFrames();
        foreach (var key in keys) player.Release(key);
        player.WaitFrames();
    }

    void LookAround()
    {
        player.Look(new Vector2(dice.Between(-1, 1), dice.Between(-0.4f, 0.4f)) * LookPixels);
        player.WaitFrames();
    }

    void GoForTheCar()
    {
        // Walks only if on foot with a vehicle known; E is pressed in any case, also at the wheel.
        if (Find.First<PlayerRig>() is { IsDriving: false, Vehicle: { } car }) HeadFor(car.Transform.Position);
        player.Press(Key.E);
    }

    void GoForTheGoal()
    {
        if (Find.All<GoalMarker>() is { Count: > 0 } goals) HeadFor(dice.Pick(goals).Transform.Position);
    }

    /// <summary>In a straight line, whatever is in the way.</summary>
    void HeadFor(Vector3 goal)
    {
        if (Find.First<PlayerRig>() is not { } rig) return;
        player.ReleaseAll();
        player.Hold(Key.W);
        player.TryUntil(IsOver, dice.Between(1, 4), () =>
        {
            float heading = (goal - rig.Position).Heading();
            // On foot the rig is turned directly and the turn stays 0, so neither A nor D is
            // wanted. At the wheel a turn of -20 asks for A, 20 for D, and 5 for neither.
            float turn = rig is { IsDriving: true, Vehicle: { } car } ? Maths.DeltaAngle(car.Transform.Forward.Heading(), heading) : 0;
            if (!rig.IsDriving) player.Face(heading);
            player.Hold(Key.A, turn < -StraightEnough);
            player.Hold(Key.D, turn > StraightEnough);
        });

        // The rig may vanish with its scene on the way, so its existence is tested before its
        // position is read.
        bool IsOver() => !rig.Exists() || !Input.MouseCaptured || rig.Position.FlatDistanceTo(goal) < NearEnough;
    }

    void UseControl()
    {
        if (Input.MouseCaptured) player.Press(Key.Tab);
        if (PickControl() is not { } control) return;
        // Counted by path before the click, which may take the control away; one rebuilt at the
        // same path keeps its count.
        timesUsed[control.Owner.Path] = timesUsed.GetValueOrDefault(control.Owner.Path) + 1;
        Watch.NoteUsed(control);

        var centre = Interface.ScreenRect(control.Owner).Centre;
        // HoldKeys may have left this button down, and a click needs a fresh press.
        player.Release(Key.MouseLeft);
        if (control is Slider) player.Drag(centre, Anywhere);
        else if (dice.Roll(0.2f)) ClickWithinOneFrame(centre, times: dice.Int(2, 5));
        else player.ClickAt(centre, holdSeconds: dice.Roll(0.05f) ? dice.Between(0, 2) : 0);

        if (Interface.Focus is null) return;
        player.Type(dice.Pick(Gibberish));
        if (dice.Roll(0.5f)) player.Press(Key.Enter);
    }

    /// <summary>The controls draw lots, weighted by liking, and the first that a click can reach wins.</summary>
    Control? PickControl() => Interface.Shown<Control>()
        .OrderBy(control => -MathF.Log(1 - dice.Fraction()) / Liking(control))
        .FirstOrDefault(control => Interface.CanReach(control.Owner));

    /// <summary>
    /// A fresh control scores 1, and 0.5 after one use. A fresh exit scores 0.06, about as much as
    /// another button used 16 times.
    /// </summary>
    float Liking(Control control) => (Leaves(control) ? Reluctance : 1) / (1 + timesUsed.GetValueOrDefault(control.Owner.Path));

    void ClickWithinOneFrame(Vector2 position, int times)
    {
        player.PointAt(position);
        for (int i = 0; i < times; i++)
        {
            player.Hold(Key.MouseLeft);
            player.Release(Key.MouseLeft);
        }

        player.WaitFrames();
    }

    void ClickAnywhere()
    {
        if (dice.Roll(0.5f)) player.ClickAt(Anywhere);
        else player.Drag(Anywhere, Anywhere);
    }

    void Scroll()
    {
        player.PointAt(Anywhere);
        player.Scroll(dice.Int(-8, 5));
    }

    void Fidget()
    {
        if (dice.Roll(0.5f)) player.SwitchAway();
        else if (dice.Roll(0.7f) || !player.Options.Headless) player.Type(dice.Pick(Gibberish));
        else Display.Size = dice.Pick(WindowSizes);
        player.WaitFrames();
    }

    static bool Leaves(Control control) => Exits.Contains(control.Owner.Name);
}
