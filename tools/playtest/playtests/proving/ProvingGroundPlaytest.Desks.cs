/*
 * Works the bays that are played with buttons, sliders and a few keys. Most steps go through
 * ClickToShow, ClickToHide or ClickUntil, which fail if the result is there before the click, so
 * the order of steps matters: one click sets up the state that a later one needs. Trials that
 * touch money, names or counts read the old value first and compare with it at the end. The
 * trigger trial leaves the scene with its last drop and comes back through the gatehouse.
 */
namespace Tavrin.Playtest;

// The bays that are worked from the desk.
public sealed partial class ProvingGroundPlaytest
{
    static void TryOrbitCameras(Player player)
    {
        // One way of turning for each of six cameras: four follow the mouse, the fifth takes D and
        // the sixth S. C moves on to the next camera, so the order here must match the order of
        // the cameras.
        Action[] ways = [Drag, Drag, Drag, Drag, () => player.Press(Key.D, 0.5f), () => player.Press(Key.S, 0.5f)];
        foreach (var (index, turn) in ways.Index())
        {
            var before = Viewpoint;
            turn();
            player.Wait(0.6f);
            player.Expect(Vector3.Distance(before, Viewpoint) > 1.5f, $"spare camera {index} to move");
            if (index == 0) player.Inspect("orbit");
            player.Press(Key.C);
            // Lets the change of camera finish, so that it is not taken for movement in the next
            // round.
            player.Wait(0.8f);
        }

        // Starts on open ground, so that the drag does not land on a control, and goes 160 to the
        // right.
        void Drag() => player.Drag(OpenGround, OpenGround + Vector2.UnitX * 160);
    }

    static void TrySpawners(Player player)
    {
        player.ClickAt(OpenGround);
        player.Expect(IsShown("Cone") && IsShown("Watermelon"), "a cone where the click was, and a watermelon");
        var toy = Find.Active("Toy Garage")!.Children[0].Transform;
        // The toy must start at zero or beyond on Z, or the check before the click fails.
        ClickUntil(player, "Fetch Toy", "the toy on its mark", () => toy.Position.Z < 0);
        ClickToShow(player, "Drop Barrel", "Barrel");
        ClickToShow(player, "Drop Tyres", "TyreStack");
        ClickToShow(player, "Drop Jerrycan", "Jerrycan");
        ClickToShow(player, "Drop Crate", "Crate");

        // A click would let go at once, so the pointer is laid on the button and the mouse button
        // held down. F is then pressed during the hold, to show that both work together.
        player.PointAt(Interface.ScreenRect(player.Reach("Smoke")).Centre);
        player.Hold(Key.MouseLeft);
        player.Wait(1);
        var smoke = Find.Active("Drum Smoke")!.Require<ParticleEmitter>();
        player.Expect(smoke.IsEmitting, "smoke while the button is held");
        player.Press(Key.F, 0.4f);
        player.Expect(IsShown("Confetti"), "confetti");
        player.Inspect("spawners");
        // Pressing the held button ends with it up, and that stops the smoke.
        player.Press(Key.MouseLeft);
        player.Expect(!smoke.IsEmitting, "the smoke to stop");
    }

    static void TryDrawing(Player player)
    {
        int before = Drawing.AllCopies.Length;
        player.Press(Key.C);
        // Compared with the count before the key, so the rest of the scene may hold any number of
        // copies as long as it stays the same: 10 - 3 = 7 more.
        player.ExpectEqual(before + 7, Drawing.AllCopies.Length, "the copies with ten wisps in place of three");
        player.Slide("Cube Count", 1500);
        player.Expect(Drawing.AllCopies.Length > 1400, "more cubes");
        player.Inspect("drawing");
        var sky = Atmosphere.Sky;
        ClickUntil(player, "Next Sky", "another sky", () => Atmosphere.Sky != sky);
        // D turns the crate out of sight. The shorter press of A need not undo the whole turn,
        // just bring the crate back into view.
        player.Press(Key.D, 1.3f);
        player.Expect(Player.Reads(Texts.Proving.DrawingResting), "the crate to rest while out of sight");
        player.Press(Key.A, 0.8f);
        player.Expect(Player.Reads(Texts.Proving.DrawingShown), "the crate to be drawn again");
    }

    static void TrySwitches(Player player)
    {
        player.Wait(3);
        (string On, string Off)[] buttons =
            [("Red On", "Red Off"), ("Yellow On", "Yellow Off"), ("Green Toggle", "Green Toggle"), ("Blue On", "Blue Off")];
        // The index gives the lantern its name. Green has one button for both ways, so its second
        // click must undo the first.
        foreach (var (index, (on, off)) in buttons.Index())
        {
            ClickToShow(player, on, $"Lantern {index}");
            ClickToHide(player, off, $"Lantern {index}");
        }

        ClickToShow(player, "All On", "Lantern 3");
        player.Inspect("switches");
        // ClickToHide first expects lantern 0 to be lit, so 'All On' is proved at both ends of the
        // row: on 3 above and on 0 here.
        ClickToHide(player, "All Off", "Lantern 0");
        ClickUntil(player, "Strip Pinwheel", "a bare stick", () => Find.Active("Pinwheel")!.Components.Count == 0);
    }

    static void TryPanels(Player player)
    {
        ClickToShow(player, "Show Town Card", "Town Card");
        // Showing one card has to put away the other; the town card has no button of its own to
        // hide it here.
        ClickToHide(player, "Show Driving Card", "Town Card");
        ClickToShow(player, $"Show {CarDesigns.PickUp.Name}", CarDesigns.PickUp.Name);
        // The clerk has to be gone by now, because his return is the sign further down that the
        // bay has started again.
        ClickToHide(player, "Call Mechanic", Looks.Clerk.Name);
        ClickUntil(player, "Freeze", "time to stop", () => Clock.Scale == 0);
        player.InspectPanel("panels");
        // Time must run again before the trial ends, since the later bays rely on it.
        ClickUntil(player, "Thaw", "time to run", () => Clock.Scale == 1);
        ClickUntil(player, "Veil Cards", "the cards veiled", () => Find.Active("Cards")!.Require<CanvasGroup>().Alpha == 0);
        ClickToShow(player, BayVisit.AgainButton, Looks.Clerk.Name);
        player.WaitFrames(2);
        // The pick-up was chosen before the restart, so finding it in place of the saloon shows
        // that the choice outlived the bay.
        player.Expect(IsShown(CarDesigns.PickUp.Name) && !IsShown(CarDesigns.Saloon.Name), "the chosen car to be remembered");
    }

    static void TryTimers(Player player)
    {
        var gauge = Find.First<FuelSystem>()!;
        for (int presses = 0; presses < 7; presses++) player.Press(Key.Space);
        // Seven presses take one unit each: a gauge of 100 would read 93. This also leaves it
        // short of full, which 'Fill Gauge' needs at the end.
        player.ExpectEqual(gauge.maxFuel - 7, gauge.fuelSlider!.Value, "the gauge");
        ClickToShow(player, "Light Fuse", "Confetti");
        player.Wait(0.5f);
        player.Inspect("timers");
        // An exact reading, so the steps above must be done before the clock has passed it.
        player.WaitUntil("the clock to run down", () => Player.Reads("1:24"));
        ClickUntil(player, "Fill Gauge", "a full gauge", () => gauge.currentFuel == gauge.maxFuel);
    }

    static void TryRecovery(Player player)
    {
        var (overturned, driver) = (Find.First<CarFlipper>()!.Transform, Find.First<PositionFlipper>()!.Transform);
        player.Wait(1);
        player.Inspect("recovery");
        ClickUntil(player, "Block Left", "the driver on the other side", () => driver.LocalPosition.X < 0);
        // The click on 'Block Left' does two jobs: it moves the driver and rights the car. An Up.Y
        // of 0.99 allows a tilt of about 8 degrees.
        player.Expect(overturned.Up.Y > 0.99f, "the first click to right the car");
        // The new car has the same name as the old one, so the old object is kept to tell them
        // apart.
        var pickUp = Find.Active("Loose Car")!;
        ClickUntil(player, "Toss Car", "a new pick-up", () => !pickUp.Exists() && IsShown("Loose Car"));
    }

    static void TryTriggers(Player player)
    {
        ClickToShow(player, $"Drop {Tags.Glass}", "High Camera");
        player.Inspect("triggers");
        ClickToHide(player, $"Drop {Tags.GasStation}", "Barrier");
        // Comes last, because this drop leads out of the scene and the bay is closed on return.
        player.Click($"Drop {Tags.Wood}");
        ReturnFromTheGatehouse(player);
    }

    static void TryShop(Player player)
    {
        int money = Money;
        player.Click("Buy 1");
        // With 500 coins the purchase is turned down: the coins stay as they were and the good
        // stays on the shelf.
        player.Expect(Player.Reads("Coins: 500") && IsShown("Good 1"), "a refusal");
        // Z brings in enough coins for the same button to succeed. The good then vanishes, and 600
        // coins are left after the price.
        player.Press(Key.Z);
        ClickToHide(player, "Buy 1", "Good 1");
        player.Expect(Player.Reads("Coins: 600"), "the price to be taken");
        player.Inspect("shop");
        ClickToShow(player, "Restock", "Good 1");
        // The shop counts its own coins, so the wallet must hold what it held at the start.
        player.ExpectEqual(money, Money, "the real money");
    }

    static void TryOffice(Player player)
    {
        var (money, gems, gift) = (Money, Gems, Payouts.ProvingGroundGift);
        player.Click("Rename");
        player.FillIn("New Name", "سهراب");
        player.Inspect("office");
        // Checks the stored name, not the one on the screen. The Arabic script shows that letters
        // beyond the Latin ones survive saving.
        ClickUntil(player, "Save Name", "the new name", () => Preferences.GetString(PlayerNameManager.DefaultKey) == "سهراب");
        player.Click("Take Gift");
        player.Click(BayVisit.AgainButton);
        player.Wait(0.3f);
        // The bay has been started again, yet the gift must stay taken; the wallet below grows by
        // one gift, not two.
        player.ClickInVain("Take Gift");
        player.ExpectEqual((money + gift.Money, gems + gift.Gems), Funds, "the wallet after one gift");
        ClickUntil(player, "Leaflet", "the leaflet", () => player.Machine.OpenedLinks.Any(link => link.Segments[^1] == "keys.html"));
    }
}
