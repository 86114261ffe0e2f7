namespace Tavrin.Content;

/// <summary>
/// The on-foot screen: a joystick at the bottom left, buttons at the bottom right and a look area behind them.
/// It captures the mouse while it is active. Each control shows the keys that do the same.
/// </summary>
public sealed class OnFootControls
{
    const int StickRange = 52;
    const float StickBase = 148, StickKnob = 62, StickMargin = 44;
    const float SmallButton = 58, LargeButton = 78;

    public OnFootControls(SceneObject parent)
    {
        Screen = parent.AddScreen("On Foot Controls", ScreenOrder.Controls).With(new CapturesMouse());
        LookArea = AddLookArea();
        Sensitivity = Screen.Add(new CameraSensitivitySwitcher { targetMoveCamera = LookArea });
        Joystick = AddJoystick();
        AddButton(Buttons.Jump, Icons.Jump, right: 36, up: 40, LargeButton);
        AddButton(Buttons.Sprint, Icons.Sprint, right: 134, up: 40, SmallButton);
        AddButton(Buttons.Crouch, Icons.Crouch, right: 212, up: 40, SmallButton);
    }

    public SceneObject Screen { get; }

    public MoveCamera LookArea { get; }

    /// <summary>For aiming to switch to the zoomed sensitivity and back.</summary>
    public CameraSensitivitySwitcher Sensitivity { get; }

    public PelvaronJoystick Joystick { get; }

    /// <summary>Adds the buttons for a scene in which there is fighting.</summary>
    public (Button Fire, Button Aim, Button Grenade, Button Medicine) AddCombatButtons() =>
    (
        AddButton(Buttons.Fire, Icons.Gun, right: 36, up: 146, LargeButton),
        AddButton(Buttons.Aim, Icons.Crosshair, right: 134, up: 128, SmallButton),
        AddButton(Buttons.Throw, Icons.Grenade, right: 212, up: 128, SmallButton),
        AddButton(Buttons.Medicine, Icons.Medicine, right: 290, up: 40, SmallButton)
    );

    MoveCamera AddLookArea()
    {
        var area = Screen.AddBox("Look Area").Fill();
        var marker = area.AddBox("Finger").At(Anchor.Centre, width: StickKnob, height: StickKnob).With(Ring(Colour.White.WithAlpha(0.12f)));
        return area.Add(new MoveCamera { sensitivityKey = CameraSensitivityManager.NormalKey, touchPointer = marker.EnsureElement() });
    }

    PelvaronJoystick AddJoystick()
    {
        var stick = Screen.AddBox("Joystick").At(Anchor.BottomLeft, StickMargin, StickMargin, StickBase, StickBase).With(Ring(Theme.Glass));
        stick.AddKeyCap(Key.W).At(Anchor.Top, y: 10);
        stick.AddKeyCap(Key.S).At(Anchor.Bottom, y: 10);
        stick.AddKeyCap(Key.A).At(Anchor.Left, x: 10);
        stick.AddKeyCap(Key.D).At(Anchor.Right, x: 10);

        // The knob answers over the whole base, though only its middle is drawn.
        var knob = stick.AddBox("Joystick Knob").Fill();
        knob.AddBox("Cap").At(Anchor.Centre, width: StickKnob, height: StickKnob).With(Ring(Colour.White.WithAlpha(0.16f)))
            .AddIcon(Icons.Walk, StickKnob / 2);
        return knob.Add(new PelvaronJoystick { MovementRange = StickRange });
    }

    // The button is given no key of its own: the key already presses the virtual button, and should do so without a click.
    Button AddButton(string name, Icon icon, float right, float up, float size)
    {
        var button = Screen.AddIconButton(name, icon, ButtonKind.Glass, size: size).At(Anchor.BottomRight, right, up);
        button.Owner.AddKeyCap(KeyBindings.OfButton(name)[0]).At(Anchor.Bottom, y: -11);
        button.Owner.Add(new PelvaronFireButton { buttonName = name });
        return button;
    }

    static Image Ring(Colour fill) =>
        new() { Colour = fill, CornerRadius = Image.Round, BorderWidth = 2, BorderColour = ButtonKind.Glass.Edge };
}
