/*
 * Holds the rules that the game must keep under random input, and fails the playtest through
 * Player.Expect when one is broken. The purses are checked whenever the player raises Watching,
 * the log and open panels after each of the monkey's turns, and every object's numbers at
 * intervals or when the playtest asks. Along the way it gathers the places, panels and controls
 * met, which Report prints at the end.
 */
using System.Reflection;

namespace Tavrin.Playtest;

/// <summary>What must hold whatever a player does, and a record of where the monkey has been.</summary>
sealed class MonkeyWatch
{
    const float ThoroughInterval = 10, Abyss = -50;

    readonly Player player;
    readonly SortedSet<string> places = new(StringComparer.Ordinal), panels = new(StringComparer.Ordinal);
    readonly HashSet<string> controls = [];
    readonly InterfaceDrawList drawn = new();
    readonly Dictionary<Type, FieldInfo[]> numberFields = [];
    float thoroughAt;

    public MonkeyWatch(Player player)
    {
        this.player = player;
        player.Watching += CheckPurses;
    }

    public void NoteUsed(Control control) => controls.Add(control.Owner.Path);

    public void Check()
    {
        // Must come before the log is judged, so that this refusal is not held against the game.
        player.ExcuseError(InventoryManager.Refusal);
        player.ExpectCleanLog();
        places.Add(Scenes.ActiveName == SceneNames.City ? $"stage-{Stages.Reached}" : Scenes.ActiveName);
        var open = Interface.Shown<FreesMouse>().ToList();
        panels.UnionWith(open.Select(panel => panel.Owner.Name));
        places.UnionWith(Scenes.Roots.Where(root => root.Child("Bay Screen") is not null).Select(bay => bay.Name));
        // Stopped time with nothing open to close would leave the player stuck.
        player.Expect(Clock.Scale > 0 || open.Count > 0 || Player.CanClick("Thaw"), "a panel to be open while the game stands still");
        if (player.SecondsPlayed >= thoroughAt) CheckThoroughly();
    }

    public void CheckThoroughly()
    {
        // Calls from outside also put off the next timed check by 10 seconds. As the field starts
        // at 0, the first Check is thorough.
        thoroughAt = player.SecondsPlayed + ThoroughInterval;
        foreach (var member in Find.Objects())
        {
            // One NaN or infinity in any coordinate spoils the sum, so a single test covers them
            // all. A coordinate of 1e20 fails too, as its square overflows a float.
            if (!float.IsFinite(member.Transform.Position.LengthSquared() + member.Transform.Rotation.LengthSquared()))
                player.Expect(false, $"'{member.Path}' to be somewhere");
            foreach (var component in member.Components) CheckNumbers(component);
        }

        player.Expect(!Player.Reads("NaN") && !Player.Reads("Infinity"), "every figure on the screen to be a number");
        // Passes as well when the scene has no rig.
        player.Expect(Find.First<PlayerRig>() is not { Position.Y: < Abyss }, "the player to stay in the world");

        // Without a window, nothing else would paint what has been typed and opened.
        drawn.Clear();
        Interface.Draw(drawn);
    }

    public void Report()
    {
        player.Say($"Places: {string.Join(", ", places)}");
        player.Say($"Panels: {string.Join(", ", panels)}");
        player.Say($"Controls used: {controls.Count}");
    }

    void CheckPurses()
    {
        // The sign bit survives the OR, so one negative amount makes the whole negative: 5 | -1 is
        // -1.
        if (SaveManager.instance is { } wallet && (wallet.money | wallet.Gem | wallet.Keymoney | wallet.KeyGem) < 0)
            player.Expect(false, $"no debt, but the wallet holds {wallet.money} and {wallet.Gem} gems");
        player.Expect(Preferences.GetInt(CarUpgrades.CurrencyKey) >= 0, "no debt of tokens");
    }

    void CheckNumbers(Component component)
    {
        var type = component.GetType();
        // Reflection runs once per component type; later objects of that type reuse the list.
        if (!numberFields.TryGetValue(type, out var fields)) numberFields[type] = fields = [.. Fields.Of(type).Where(HoldsNumbers)];
        foreach (var field in fields)
        {
            // The constant pattern compares with Equals, which finds NaN; the == operator never
            // would.
            if (field.GetValue(component) is float.NaN or Vector3 { X: float.NaN } or Vector3 { Y: float.NaN } or Vector3 { Z: float.NaN })
                player.Expect(false, $"{field.Name} of {component} to be a number");
        }
    }

    static bool HoldsNumbers(FieldInfo field) => field.FieldType == typeof(float) || field.FieldType == typeof(Vector3);
}
