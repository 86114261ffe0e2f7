namespace Tavrin.Playtest;

// Finding things on the screen by their object's name, and pointing at them as a person would.
public sealed partial class Player
{
    const float Patience = 5;

    /// <summary>Whether something with this name can be clicked right now.</summary>
    public static bool CanClick(string name) => Named(name).Any(Interface.CanReach);

    /// <summary>Whether a label that is switched on holds this text.</summary>
    public static bool Reads(string text) => Find.All<Label>().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    public void Click(string name, float holdSeconds = 0) => ClickAt(Interface.ScreenRect(Reach(name)).Centre, holdSeconds);

    public void Click(SceneObject target, float holdSeconds = 0) =>
        ClickAt(Interface.ScreenRect(Reach(target.Path, () => [target])).Centre, holdSeconds);

    /// <summary>Clicks where a button is although it is disabled, to see that nothing comes of it.</summary>
    public void ClickInVain(string name)
    {
        var target = Named(name).FirstOrDefault();
        Expect(target is not null, $"'{name}' to be on the screen");
        ClickAt(Interface.ScreenRect(target).Centre);
    }

    /// <summary>Drags the slider on or below the named object to a value.</summary>
    public void Slide(string name, float value)
    {
        var slider = Reach(name, () => Named(name).Select(found => found.GetInChildren<Slider>()?.Owner).OfType<SceneObject>())
            .Require<Slider>();
        Drag(Interface.ScreenRect(slider.Owner).Centre, slider.ScreenPointOf(value));
    }

    /// <summary>Expects no label on the screen to overflow or lack a glyph, and no button to be dead, then takes a screenshot.</summary>
    public void Inspect(string screen)
    {
        var faults = InterfaceAudit.Faults();
        Expect(faults.Count == 0, $"a sound '{screen}' screen, but found:\n{string.Join('\n', faults)}\n");
        Shot(screen);
    }

    /// <summary>Clicks a field, rubs out what is in it, types and presses Enter.</summary>
    public void FillIn(string fieldName, string text)
    {
        var field = Reach(fieldName).Require<InputField>();
        Click(field.Owner);
        for (int left = field.Text.Length; left > 0; left--) Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    /// <summary>Inspects a screen once it has finished opening.</summary>
    public void InspectPanel(string screen)
    {
        Wait(0.25f);
        Inspect(screen);
    }

    /// <summary>Waits a little for something to be clickable, freeing the mouse if that is what it takes.</summary>
    public SceneObject Reach(string name) => Reach(name, () => Named(name));

    static IEnumerable<SceneObject> Named(string name) =>
        Interface.Canvases.SelectMany(canvas => canvas.Owner.Subtree(includeInactive: false)).Where(member => member.Name == name);

    SceneObject Reach(string description, Func<IEnumerable<SceneObject>> candidates)
    {
        SceneObject? reached = null;
        WaitUntil($"to be able to click '{description}'", () => !Input.MouseCaptured && Settled(), Patience, meanwhile: () =>
        {
            if (Input.MouseCaptured) Press(Key.Tab);
        });
        return reached!;

        // A panel that is still sliding in would be somewhere else by the time of the click.
        bool Settled()
        {
            if ((reached = candidates().FirstOrDefault(Interface.CanReach)) is null) return false;
            var before = Interface.ScreenRect(reached).Centre;
            WaitFrames();
            return reached.Exists() && Interface.CanReach(reached) && Vector2.Distance(before, Interface.ScreenRect(reached).Centre) < 2;
        }
    }
}
