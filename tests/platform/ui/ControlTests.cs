/*
 * Posts mouse, touch and key events and checks what buttons, sliders, text fields and a draggable
 * parent report. AddButton wires each button to the shared list heard, as "name down", "name up"
 * and plain "name" for a click, and the tests compare that list, mostly in order. Frame runs one
 * frame after posting its events, so a press and its release can fall within the same frame. xUnit
 * builds a new instance for each test, so heard starts empty.
 */
namespace Tavrin.Tests;

public sealed class ControlTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Fact]
    public void AClickWithinOneFrameCountsButOneThatSlidesOffDoesNot()
    {
        var button = AddButton(Screen, "ok");
        Click(button);
        Assert.Equal(["ok down", "ok up", "ok"], heard);

        heard.Clear();
        // The cursor still rests on the button after Click. It leaves before the release, so the
        // button hears the release but counts no click.
        Frame(Down(Key.MouseLeft), MoveTo(default), Up(Key.MouseLeft));
        Assert.Equal(["ok down", "ok up"], heard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("locked group")]
    [InlineData("hidden group")]
    [InlineData("covered")]
    public void NeitherClickNorKeyPressesAButtonOutOfReach(string why)
    {
        // Each case spoils one thing and leaves the rest in order, so the button is out of reach
        // for that reason alone.
        var group = Screen.Add(new CanvasGroup { Interactable = why != "locked group" });
        var button = AddButton(Screen, "ok", Key.E);
        button.Interactable = why != "disabled";
        if (why == "hidden group") group.SetShown(false);
        if (why == "covered") Add(Spawn(new Canvas { SortOrder = 1 }).Owner, new Element { BlocksPointer = true });

        Click(button);
        Tap(Key.E);
        Assert.DoesNotContain("ok", heard);
        Assert.False(Interface.CanReach(button.Owner));
    }

    [Fact]
    public void AKeyHoldsItsPedalDespiteAutoRepeatAndLetsGoEvenIfItWasHidden()
    {
        var pedal = AddButton(Screen, "gas", Key.W);
        Frame(Down(Key.W));
        // A second press with no release between them is what auto-repeat sends. It must add
        // nothing to the list.
        Frame(Down(Key.W));
        Assert.Equal(["gas down", "gas"], heard);

        // Hidden while the key is down, the pedal must still report its release, or whatever it
        // drives would stay pressed.
        pedal.Owner.Deactivate();
        Frame(Up(Key.W));
        Assert.Equal("gas up", heard[^1]);
    }

    [Fact]
    public void TwoFingersHoldTwoPedalsUntilTheWindowLosesFocus()
    {
        Button gas = AddButton(Screen, "gas"), steer = AddButton(Screen, "steer");
        steer.Get<Element>()!.Offset.X = 300;
        Frame(new InputEvent.Touched(0, TouchPhase.Began, CentreOf(gas)), new InputEvent.Touched(1, TouchPhase.Began, CentreOf(steer)));
        Assert.True(gas.IsPressed && steer.IsPressed);

        // Neither finger was lifted. Losing focus releases both, the last pressed first, and
        // neither release is a click.
        Frame(new InputEvent.FocusLost());
        Assert.Equal(["gas down", "steer down", "steer up", "gas up"], heard);
    }

    [Fact]
    public void ASliderGrowsLeftwardsAndReportsOnlyRealChanges()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true };
        Add(Screen, Element.At(Anchor.BottomLeft, 100, 0, 100, 20), slider);
        slider.Changed.Wire(value => heard.Add($"{value}"));

        // The slider spans x 100 to 200 with zero at the right: 171 gives 2.9, rounded to 3; 170
        // gives 3 again and is not reported; 0 is past the left end and gives 10.
        Frame(MoveTo(new(171, 10)), Down(Key.MouseLeft), MoveTo(new(170, 10)), MoveTo(new(0, 400)), Up(Key.MouseLeft));
        // Held to Max, this is still 10, so nothing is reported.
        slider.Value = 99;
        slider.SetSilently(2);
        slider.Value = 4;
        Assert.Equal(["3", "10", "4"], heard);
    }

    [Fact]
    public void AFieldTakesTheKeysFromTheGameAndEscapeOnlyUndoesTheEdit()
    {
        AddButton(Screen, "pause", Key.Escape);
        var field = new InputField { MaxLength = 5 };
        Add(Screen, Element.At(Anchor.Top, 0, 0, 200, 40), field);
        field.Submitted.Wire(heard.Add);

        Click(field);
        // Five characters fit, so one Backspace leaves the four-letter word.
        Frame(Down(Key.W), new InputEvent.TextTyped("سلام\nدنیا"));
        Assert.False(Input.IsHeld(Key.W));
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Click(field);
        Frame(new InputEvent.TextTyped("!"), Down(Key.Escape));
        Assert.False(Input.WasPressed(Key.Escape) || Input.WantsText);
        Assert.Equal("سلام", field.Text);
        Assert.Equal(["سلام"], heard);
    }

    [Fact]
    public void APressThatWandersIsHandedToTheDraggedParentAndIsNotAClick()
    {
        var pad = new DragPad();
        var button = AddButton(Add(Screen, Element.Sized(200, 120), pad), "ok");
        var start = CentreOf(button);

        Frame(MoveTo(start), Down(Key.MouseLeft), MoveTo(start + new Vector2(0, 4)));
        Assert.Equal(0, pad.Dragged);
        // The first 4 pixels were too few to start a drag, yet the sum is -20 and not -24, so the
        // drag is counted from where the press began.
        Frame(MoveTo(start - new Vector2(0, 20)), Up(Key.MouseLeft));
        Assert.Equal(["ok down", "ok up"], heard);
        Assert.Equal(-20, pad.Dragged, 0.01f);
    }

    Button AddButton(SceneObject parent, string name, Key key = Key.None)
    {
        var (button, signals) = (new Button { Key = key }, new PointerSignals());
        button.Clicked.Wire(() => heard.Add(name));
        signals.Down.Wire(() => heard.Add($"{name} down"));
        signals.Up.Wire(() => heard.Add($"{name} up"));
        Add(parent, Element.Sized(100, 50), button, signals);
        return button;
    }

    sealed class DragPad : Component
    {
        public float Dragged;

        protected override void OnPointerDrag(PointerEvent pointer) => Dragged += pointer.Delta.Y;
    }
}
