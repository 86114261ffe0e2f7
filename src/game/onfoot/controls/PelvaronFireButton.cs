namespace Tavrin.Game.OnFoot;

/// <summary>Holds a virtual button down for as long as a finger is on it.</summary>
public sealed class PelvaronFireButton : Component
{
    public string buttonName = Buttons.Fire;

    protected override void OnPointerDown(PointerEvent pointer) => Controls.SetButton(buttonName, down: true);

    protected override void OnPointerUp(PointerEvent pointer) => Controls.SetButton(buttonName, down: false);

    protected override void OnDisable() => Controls.SetButton(buttonName, down: false);
}
