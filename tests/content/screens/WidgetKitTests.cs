/*
 * Tests the interface building blocks on a bare screen: how Escape works through nested dialogs,
 * what the audit reports, and whether each icon can be painted. The audit test relies on a clean
 * page first and adds its faults afterwards.
 */
namespace Tavrin.Tests;

public sealed class WidgetKitTests : InterfaceTest
{
    [Fact]
    public void EscapeClosesOneDialogAtATimeAndThenTheMouseIsCapturedAgain()
    {
        Screen.Add(new CapturesMouse());
        var pause = Screen.AddDialog("Pause", "توقف", Icons.Pause);
        var confirm = pause.Body.AddConfirm("Quit", "خروج", "مطمئنید؟", ButtonKind.Danger, Engine.Current.Quit);
        Screen.AddIconButton("Open", Icons.Pause, key: Key.Escape).OnClick(pause.Open);

        // The first press opens the pause dialog through the button's key, the second closes only
        // the confirmation on top, and the third closes the pause dialog without quitting.
        Tap(Key.Escape);
        confirm.Open();
        Tap(Key.Escape);
        Assert.Equal((true, false, false), (pause.Owner.IsActive, confirm.Owner.IsActive, Input.MouseCaptured));

        Tap(Key.Escape);
        Assert.Equal((false, true, false), (pause.Owner.IsActive, Input.MouseCaptured, Engine.Current.QuitRequested));
    }

    [Fact]
    public void TheAuditFindsEachKindOfFaultAlsoInAClosedDialogAndNothingElse()
    {
        var body = Screen.AddDialog("Shop", "فروشگاه", Icons.Cart, height: 500).Body;
        var tabs = body.AddTabs("Tabs");
        tabs.AddPage("Sound", "صدا", Icons.Volume).AddSliderRow("Volume", "بلندی صدا", Icons.Volume);
        var page = tabs.AddPage("Cars", "خودروها", Icons.Car);
        page.AddSwitch("Switch");
        page.AddTile("Car", "وانت", Icons.Truck).OnClick(() => { }).Owner.AddPrice(12_000);
        Assert.Empty(InterfaceAudit.FaultsUnder(Screen));

        page.AddLabel("Narrow", "یک متن بسیار طولانی").Sized(40);
        page.AddLabel("Odd", "\U0010FFFD");
        // This one button accounts for the last three faults: it has no action, no icon and sits
        // 20 units past the left edge. Collection demands exactly five faults in this order.
        Screen.AddBox("Bare", 50, 50).At(Anchor.Left, x: -20).Add(new Button());
        Assert.Collection(
            InterfaceAudit.FaultsUnder(Screen),
            fault => Assert.Contains("overflows", fault),
            fault => Assert.Contains("no font", fault),
            fault => Assert.Contains("does nothing", fault),
            fault => Assert.Contains("no icon", fault),
            fault => Assert.Contains("off screen", fault));
    }

    [Fact]
    public void EveryIconLoadsAndLeavesInk()
    {
        // Painted at 24 by 24, an icon must leave at least one byte above 200.
        Assert.All(typeof(Icons).GetProperties().Select(property => (Icon)property.GetValue(null)!), icon =>
            Assert.Contains(Texture.Paint(icon.Name, 24, 24, canvas => icon.Paint(canvas, new(0, 0, 24, 24))).Pixels, b => b > 200));
    }
}
