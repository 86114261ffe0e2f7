/*
 * Lights four lanterns through different components, so that each way of switching can be tried by
 * itself. AddLantern returns the light and not the post, and these lights are what the buttons
 * show and hide. Some components hold the light directly, others only its name or the button's
 * name, so names must stay distinct. The All buttons work on the same four objects, and the
 * pinwheel is separate.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>A row of lanterns, each wired to its buttons in another way, and a pinwheel to take apart.</summary>
static class SwitchBay
{
    const float Spacing = 2, PostHeight = 2.2f, GlobeRadius = 0.3f;

    /// <summary>
    /// The order matters: SetUp takes the lanterns out by index as red, yellow, green and blue, and
    /// needs all four.
    /// </summary>
    static readonly Colour[] Colours = [Theme.Danger, Theme.Saffron, Theme.Success, Theme.Turquoise];

    /// <summary>
    /// The post widens again at 1.9, exactly where the globe's underside is: height 2.2 less radius
    /// 0.3.
    /// </summary>
    static readonly Model Post = new MeshBuilder(Surfaces.Glossy).Paint(TownColours.Iron)
        .Lathe(Vector3.Zero, [new(0.35f, 0), new(0.08f, 0.4f), new(0.06f, PostHeight - 0.4f), new(0.22f, PostHeight - GlobeRadius)])
        .Paint(TownColours.Steel).Ball(Vector3.UnitY * PostHeight, GlobeRadius).Build("Lantern Post");

    public static Bay Bay { get; } = new("Switches", SwitchTitle, SwitchAdvice, Icons.Bulb, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.9f);
        SceneObject[] lanterns = [.. Colours.Select((colour, index) => AddLantern(bay.Pad, colour, index))];
        var (red, yellow, green, blue) = (lanterns[0], lanterns[1], lanterns[2], lanterns[3]);

        var (on, off) = bay.AddOnOff("Red", SwitchRed);
        // The button is passed by its owner's name, so it has to exist before the component that
        // looks for it.
        bay.Add(new ButtonActivator { buttonName = on.Owner.Name, objectToActivate = red });
        bay.Add(new ButtonDeactivator { buttonName = off.Owner.Name, objectToDeactivate = red });

        (on, off) = bay.AddOnOff("Yellow", SwitchYellow);
        // One component serves both buttons: the first pair names the light to be shown, and the
        // extra entry has setActiveState false, so that it hides it.
        bay.Add(new MultiButtonFinder
        {
            buttonTargets = [new() { buttonName = on.Owner.Name, targetObjectName = yellow.Name }],
            extraActivations = [new() { buttonName = off.Owner.Name, objectToActivate = yellow, setActiveState = false }],
        });

        // The lights start hidden, so a lookup by name has to reach inactive objects.
        var byName = bay.Add(new FindByName { objectNameInScene = green.Name });
        bay.AddControl("Green Toggle", SwitchGreen, Icons.Exchange).OnClick(byName.Toggle);

        var late = bay.Add(new ActiveBynameInRoot { root = bay.Pad.Transform, targetName = blue.Name });
        Wire(bay.AddOnOff("Blue", SwitchBlue), late.ActivateObjects, late.DeactivateObjects);

        // The same array serves both ways, so everything that All lights it can also put out.
        var all = bay.Add(new DisableEnableObjects { objectsToEnable = lanterns, objectsToDisable = lanterns });
        Wire(bay.AddOnOff("All", SwitchAll), all.EnableAllObjects, all.DisableAllObjects);

        var vanes = StreetProps.AddPinwheel(bay.Pad, new Place(new Vector3(-1.7f * Spacing, 0, -2)));
        // The cleaner is added to the vanes themselves, as it is their components that are to be
        // removed.
        bay.AddControl("Strip Pinwheel", SwitchStrip, Icons.Wrench).OnClick(vanes.Add(new ComponentCleaner()).RemoveAllComponents);
    }

    static void Wire((Button On, Button Off) buttons, Action on, Action off)
    {
        buttons.On.OnClick(on);
        buttons.Off.OnClick(off);
    }

    /// <summary>Returns its light, which is out.</summary>
    static SceneObject AddLantern(SceneObject pad, Colour colour, int index)
    {
        // From right to left, 2 apart: 4, 2, 0 and -2 for indexes 0 to 3.
        var post = pad.AddModel(Post, new Vector3((2 - index) * Spacing, 0, -2)).Owner;
        // The light has a radius of 0.42 against the globe's 0.3, so it hides the steel ball when
        // shown. The index in its name keeps lookups by name from meeting the wrong lantern.
        return post.AddModel(BayProps.Bulb(colour, GlobeRadius * 1.4f), Vector3.UnitY * PostHeight, name: $"Lantern {index}")
            .Owner.Hidden();
    }
}
