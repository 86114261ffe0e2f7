/*
 * Takes a new player through the welcome, the profile and the settings, checks that the choices
 * outlast a restart, and then that a reset undoes them. Effects reads what the engine and the
 * controls hold at that moment, and the snapshot taken after ChangeSettings must come back after
 * the restart and in the city. The player's id, returned by EditProfile, must survive the restart
 * and be replaced by the reset. Each step relies on the scene and settings left by the one before,
 * so the order in Play is fixed.
 */
namespace Tavrin.Playtest;

public sealed class SettingsPlaytest : Playtest
{
    const string FirstName = "سهراب", SecondName = "گل‌نسا", Nickname = "سلطان جاده", Motto = "دیر رسیدن بهتر از هرگز نرسیدن است";
    /// <summary>
    /// A first run on a machine with 6144 megabytes must settle on quality 2. The player's own pick
    /// is 1, so a reset that kept it would be noticed.
    /// </summary>
    const int ModestMemory = 6144, QualityForModestMemory = 2, ChosenQuality = 1;

    public override string Name => "settings";

    public override string Summary =>
        "Types a Persian name, dresses the profile, changes every setting, restarts, and resets to a first run.";

    public override bool ReadsWelcome => true;

    /// <summary>
    /// Inactive objects count too, so the id can be read with the profile closed, as EditProfile
    /// does after pressing Escape.
    /// </summary>
    static string PlayerId => Find.First<RandomIdText>(includeInactive: true)!.targetText!.Text;

    public override void Play(Player player)
    {
        Arrive(player);
        string id = EditProfile(player);
        ChangeSettings(player);
        // ChangeSettings has just compared these values with fixed ones, so the later checks need
        // only this snapshot.
        var chosen = Effects();

        player.Restart();
        player.ExpectEqual(chosen, Effects(), "the settings after a restart");
        player.Expect(!Player.CanClick(WelcomePanel.StartButton), "no second welcome");
        ExpectProfileKept(player, id);

        ChangeInThePause(player, chosen);
        Reset(player, id);
    }

    /// <summary>What the settings do to the engine.</summary>
    static (string Picture, string Sound, string Hands) Effects() =>
    (
        $"quality {Display.QualityLevel}, scale {Display.RenderScale}, {Display.Resolution}, "
            + $"counter {Find.Active("Frame Rate") is not null}",
        $"{Audio.Mixer.Decibels("volume"):0} dB, {Audio.Mixer.Decibels("Menuvolume"):0} dB, {Audio.Mixer.Decibels("MusicVol"):0} dB",
        $"mouse {Controls.MouseSensitivity:0.0}, inverted {Controls.InvertsLook}, steering {SaveCars.instance!.currentSteer}");

    /// <summary>
    /// Looks for an object named after the picture below the avatar holder, so the answer comes
    /// from what is shown and not from the save.
    /// </summary>
    static bool Wears(Icon picture) => Find.First<AvatarHolderBinder>()!.Owner.FindInTree(picture.Name) is not null;

    /// <summary>
    /// The menu must be covered until the name is in, and playable after it. The gem count shows
    /// that this first name is free; EditProfile pays for the next.
    /// </summary>
    static void Arrive(Player player)
    {
        player.InspectPanel("welcome");
        player.Expect(!Player.CanClick("Play"), "the welcome to cover the menu");
        player.FillIn("Welcome Name", FirstName);
        player.InspectPanel("menu");
        player.Expect(Player.CanClick("Play") && Player.Reads($" {FirstName}"), "the menu to greet the player by name");
        player.ExpectEqual(SaveFiles.StartingGems, Gems, "the gems after the free name");
        ExpectJoined(player, FirstName);
    }

    // Letters that stand alone have tails, which joining takes off.
    static void ExpectJoined(Player player, string name)
    {
        string shown = Find.First<PlayerNameDisplay>()!.nameText!.Text.Trim();
        // Compares the whole word with its letters measured one by one. If those add up to 100,
        // the word must stay under 95; letters drawn apart would come to about the full sum and
        // fail.
        player.Expect(WidthOf(shown) < 0.95f * name.Sum(letter => WidthOf($"{letter}")), "the name's letters to be joined");

        static float WidthOf(string text) => new Label { Text = text }.TextWidth;
    }

    /// <summary>
    /// Leaves a new avatar, frame, name, nickname and motto in place, which ExpectProfileKept looks
    /// for after the restart, and returns the id for the same purpose.
    /// </summary>
    static string EditProfile(Player player)
    {
        player.Click("Profile");
        player.Click("Select AvatarPainter");
        player.Expect(Wears(Icons.AvatarPainter), "the free avatar to be worn at once");
        // Buying opens a preview with a question. Answering no must put the former avatar back on
        // the card and cost nothing, which the wallet check further down confirms.
        player.Click("Buy AvatarRacer");
        player.InspectPanel("profile-confirm");
        player.Click("Confirm Portrait No");
        player.Expect(Find.Active("Player Card")!.FindInTree(Icons.AvatarPainter.Name)!.IsActive,
            "the avatar back after a refused preview");
        player.InspectPanel("profile-avatars");

        player.Click("Frames Tab");
        player.Click("Buy FrameSun");
        player.Click("Confirm Portrait Yes");
        player.Click("Select FrameSun");
        player.InspectPanel("profile-frames");

        player.Click("Details Tab");
        foreach (var (entry, text) in new[] { ("Name", SecondName), ("Nickname", Nickname), ("Motto", Motto) })
        {
            player.FillIn($"{entry} Field", text);
            player.Click($"Save {entry}");
            player.Expect(Find.Active("Player Card")!.GetAllInChildren<Label>().Exists(label => label.Text.Trim() == text),
                $"{text} on the card");
        }

        // The name has not changed since it was saved, so a second save must be refused and not
        // charged.
        player.ClickInVain("Save Name");
        player.InspectPanel("profile-details");
        // One frame paid in money and one rename paid in gems. The free avatar, the nickname and
        // the motto must add nothing to that.
        var expected = (SaveFiles.StartingMoney - Prices.FinePortrait, SaveFiles.StartingGems - Prices.Rename);
        player.ExpectEqual(expected, Funds, "the wallet after one frame and one new name");
        player.Press(Key.Escape);
        return PlayerId;
    }

    static void ChangeSettings(Player player)
    {
        player.Click("Settings");
        player.Click($"Quality {ChosenQuality}");
        player.Click("Resolution 0");
        player.Click("Show Frame Rate");
        player.InspectPanel("settings-display");

        player.Click("Sound Tab");
        player.Slide("Game Volume", -12);
        player.Slide("Menu Volume", -30);
        // The other two volumes are set in decibels, this one as a share: 20 times log10(0.5) is
        // about -6, the third figure in the expected sound text.
        player.Slide("Music Volume", 0.5f);
        player.InspectPanel("settings-sound");

        player.Click("Controls Tab");
        player.Slide("Camera Sensitivity Slider", 2);
        player.Click("Invert Look");
        player.Click("Steer By Wheel");
        player.InspectPanel("settings-controls");
        player.Press(Key.Escape);

        // Quality 1 is ChosenQuality and 1280 by 720 is what 'Resolution 0' gives, so a change to
        // either choice above needs a change here.
        var expected = ("quality 1, scale 0.7, (1280, 720), counter True", "-12 dB, -30 dB, -6 dB", "mouse 2.0, inverted True, steering 1");
        player.ExpectEqual(expected, Effects(), "the settings");
    }

    /// <summary>
    /// The name, the nickname and the pictures are checked in the menu; the motto and the id wait
    /// until the profile is open.
    /// </summary>
    static void ExpectProfileKept(Player player, string id)
    {
        player.Expect(Player.Reads(SecondName) && Player.Reads(Nickname), "the name and nickname after a restart");
        player.Expect(Wears(Icons.AvatarPainter) && Wears(Icons.FrameSun), "the avatar and frame after a restart");
        player.Click("Profile");
        player.Expect(Player.Reads(Motto) && id.Length == 12 && PlayerId == id, "the motto and the id after a restart");
        player.Press(Key.Escape);
    }

    /// <summary>
    /// The settings must hold in the city as well, where the steering choice has to reach the
    /// vehicles. Quality 3 is then picked from the pause and must still be in force back in the
    /// main menu.
    /// </summary>
    static void ChangeInThePause(Player player, (string, string, string) chosen)
    {
        player.EnterCity();
        player.Wait(1);
        player.ExpectEqual(chosen, Effects(), "the settings in the city");
        player.ExpectEqual(SteeringMode.Wheel, Vehicles.SteeringMode, "the steering in the city");

        player.Press(Key.Escape);
        player.InspectPanel("pause");
        player.Click("Settings");
        player.Click("Quality 3");
        player.InspectPanel("pause-settings");
        player.Press(Key.Escape);
        player.GoBy("Main Menu", SceneNames.MainMenu);
        // Picking a quality also drops the resolution chosen earlier: 1280 by 720 must have given
        // way to the native one.
        player.ExpectEqual((3, Display.NativeResolution), (Display.QualityLevel, Display.Resolution!.Value),
            "the pause's choice in the menu");
    }

    /// <summary>
    /// Refuses the reset once, to see that nothing is erased, and then goes through with it. The
    /// old id is passed in because it can no longer be read afterwards.
    /// </summary>
    static void Reset(Player player, string oldId)
    {
        player.Click("Settings");
        player.Click("Data Tab");
        player.InspectPanel("settings-data");
        player.Click("Erase Everything");
        player.InspectPanel("reset-confirm");
        player.Click("Confirm Reset No");
        player.Expect(Preferences.Has(PlayerNameManager.DefaultKey), "a refused reset to erase nothing");

        // Must be set before the reset is confirmed, since the first-run quality depends on the
        // memory found then.
        player.Machine.MemoryMegabytes = ModestMemory;
        player.Click("Erase Everything");
        player.Click("Confirm Reset Yes");
        player.Wait(0.2f);
        ExpectFirstRun(player);
        // A reset that cleared only the running game, and not what is stored, would pass the first
        // check and fail the one after this restart.
        player.Restart();
        ExpectFirstRun(player);

        player.Click(WelcomePanel.StartButton);
        player.Click("Profile");
        player.Expect(PlayerId != oldId && Player.CanClick("Buy AvatarRacer") && !Player.Reads(Motto), "a new profile");
    }

    static void ExpectFirstRun(Player player)
    {
        var fresh = (
            $"quality {QualityForModestMemory}, scale 0.9, {Display.Resolution}, counter False",
            "0 dB, 0 dB, 0 dB",
            "mouse 1.0, inverted False, steering 0");
        player.ExpectEqual(fresh, Effects(), "the settings after a reset");
        player.ExpectEqual((SaveFiles.StartingMoney, SaveFiles.StartingGems), Funds, "the wallet after a reset");
        player.Expect(Player.CanClick(WelcomePanel.StartButton) && Player.Reads(" Player"), "the welcome after a reset");
        player.Expect(Wears(Icons.AvatarDriver) && Wears(Icons.FramePlain), "the first avatar and frame after a reset");
    }
}
