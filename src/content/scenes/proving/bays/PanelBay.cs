/*
 * Sets up four separate switching arrangements side by side: tip cards, show cars, attendants and
 * a freezing notice. The cards and cars are lists given to a manager, which their knobs ask for a
 * panel by name. The attendants and the freeze button are handed over as object names too, so
 * names here are part of the wiring and not just labels. Only the car choice is given a key to be
 * saved under.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The ways of showing one thing in place of another: cards, cars, attendants, and a panel that stops the clock.</summary>
static class PanelBay
{
    const string ChosenCarKey = "ProvingGround_Car";
    const float CardWidth = 420;

    public static Bay Bay { get; } = new("Panels", PanelTitle, PanelAdvice, Icons.Frame, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.9f);
        AddCards(bay);
        AddCars(bay);
        AddAttendants(bay);
        AddPause(bay);
    }

    static void AddCards(BayVisit bay)
    {
        var holder = bay.Screen.AddBox("Cards").Fill();
        // Both must exist before the list below is built, since AddCard adds its knob to the row
        // and its click refers to the manager.
        var (manager, row) = (bay.Add(new PanelManager()), bay.AddRow(PanelCards));
        manager.Panels =
        [
            AddCard("Town", Icons.Map, Texts.TownTips[0]),
            AddCard("Driving", Icons.SteeringWheel, Texts.DrivingTips[0]),
            AddCard("Walking", Icons.Walk, Texts.OnFootTips[0]),
        ];
        row.AddKnob("No Card", Icons.Close).OnClick(manager.BackButton);

        // The group is on the holder and so covers all the cards at once, whichever one the
        // manager is showing.
        var veil = bay.Add(new CanvasGroupToggle { canvasGroup = holder.Add(new CanvasGroup()) });
        bay.AddControl("Veil Cards", PanelVeil, Icons.Eye).OnClick(veil.Toggle);

        SceneObject AddCard(string name, Icon icon, string tip)
        {
            // Cards start hidden, so none covers the view until a knob is pressed. They share one
            // corner, which is fitting as they are shown in turn.
            var card = holder.AddPanel($"{name} Card").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin, CardWidth).Hidden();
            card.AddText(tip);
            // The name is read from the card itself, for instance "Town Card", so the knob and the
            // panel cannot drift apart.
            row.AddKnob($"Show {card.Name}", icon).OnClick(() => manager.Manager(card.Name));
            return card.With(new PopIn());
        }
    }

    static void AddCars(BayVisit bay)
    {
        var (manager, row) = (bay.Add(new PanelManagerWithSave { saveKey = ChosenCarKey }), bay.AddRow(PanelCars));
        // The pick-up is hidden so that the two cars, which stand in the same spot, do not overlap
        // at the start.
        manager.Panels = [AddCar(CarDesigns.Saloon, Icons.Car), AddCar(CarDesigns.PickUp, Icons.Truck).Hidden()];

        SceneObject AddCar(CarDesign design, Icon icon)
        {
            // The knob asks by the design's name, so the show car must go on bearing that name.
            row.AddKnob($"Show {design.Name}", icon).OnClick(() => manager.Manager(design.Name));
            return bay.Pad.AddShowCar(design, yaw: 130);
        }
    }

    static void AddAttendants(BayVisit bay)
    {
        var row = bay.AddRow(PanelAttendants);
        // The manager is given the attendants' names and not the objects. Renaming one is harmless
        // here, because Name is read from what AddAttendant returns.
        bay.Add(new MenuManager
        {
            GarageName = bay.Pad.AddAttendant(Looks.Mechanic, new Vector3(3.6f, 0, -2)).Name,
            MenuName = bay.Pad.AddAttendant(Looks.Clerk, new Vector3(-3.2f, 0, -2)).Name,
            activateButton = row.AddKnob("Call Mechanic", Icons.Wrench),
            deactivateButton = row.AddKnob("Call Clerk", Icons.User),
        });
    }

    static void AddPause(BayVisit bay)
    {
        StreetProps.AddPinwheel(bay.Pad, new Place(new Vector3(-4.5f, 0, 0)));
        var notice = bay.Screen.AddPanel("Frozen Notice").At(Anchor.Bottom, y: Theme.Margin, width: 300).Hidden();
        notice.AddHeading(PanelFrozen, Align.Centre);
        // Opening and closing are split: this component closes the notice through Back, and the
        // ButtonOpener below opens it.
        var closer = bay.Add(new Panel { PanelMenu = notice });
        notice.AddButton("Thaw", Texts.PauseResume, Icons.Play, ButtonKind.Primary).OnClick(closer.Back);
        // The opener takes its button by name, so the control is added first and its owner's name
        // read from it.
        bay.Add(new ButtonOpener { buttonName = bay.AddControl("Freeze", PanelFreeze, Icons.Pause).Owner.Name, targetObject = notice });
    }
}
