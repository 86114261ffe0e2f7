/*
 * Turns blows into a fading flash and an arrow, over a throbbing glow that depends on the health
 * left. AddTo builds the screen and the component together. From then on Damaged runs ShowBlow,
 * which only sets a colour, a position and two timers; OnLateFrame draws from these and runs the
 * timers down.
 */
namespace Tavrin.Content;

/// <summary>Reddens the edges of the screen at each blow and while health is low, and points to where the last blow came from.</summary>
public sealed class WoundDisplay : Component
{
    const float FlashSeconds = 0.6f, PointerSeconds = 1.6f, PointerRadius = 150, PointerSize = 40;
    const float LowBelow = 0.3f, LowGlow = 0.45f, LowThrob = 0.15f, ThrobsPerSecond = 1.2f;

    static readonly Colour Blood = Colour.Hex(0xD8160C);

    readonly Health health;
    readonly Image edges, pointer;
    readonly SceneObject dial;
    Colour flashColour = Blood;
    Vector3 attacker;
    float flashLeft, pointerLeft;

    WoundDisplay(SceneObject root, Health health)
    {
        this.health = health;
        edges = root.AddVignette().Hidden();
        dial = root.AddBox("Blow Dial", 1, 1).Hidden();
        pointer = dial.AddIcon(Icons.ArrowUp, PointerSize, Blood);
        pointer.Transform.LocalPosition = Vector3.UnitY * PointerRadius;
        health.Damaged.Wire(ShowBlow);
    }

    public static WoundDisplay AddTo(SceneObject parent, Health health)
    {
        var root = parent.AddScreen("Wounds", ScreenOrder.WorldMarkers);
        return root.Add(new WoundDisplay(root, health));
    }

    public void ShowHealing() => (flashColour, flashLeft) = (Theme.Success, FlashSeconds);

    protected override void OnLateFrame()
    {
        // Swings between 0.30 and 0.60, so the glow does not vanish between throbs.
        float low = health.Fraction < LowBelow ? LowGlow + LowThrob * MathF.Sin(Clock.Time * ThrobsPerSecond * MathF.Tau) : 0;
        float flash = flashLeft / FlashSeconds;
        edges.Owner.SetActive(flash > 0 || low > 0);
        // The stronger of the two wins, so a healing flash gives way to red once it fades below
        // the glow.
        edges.Colour = flash > low ? flashColour.WithAlpha(flash) : Blood.WithAlpha(low);

        dial.SetActive(pointerLeft > 0);
        if (pointerLeft > 0 && Camera.Main is { } view)
        {
            float bearing = Maths.DeltaAngle(view.Transform.Forward.Heading(), (attacker - health.Transform.Position).Heading());
            dial.Transform.LocalAngles = Vector3.UnitZ * -bearing;
            // Full for the first 0.8 seconds, then fading: with 0.4 left it is 2 * 0.4 / 1.6 =
            // 0.5.
            pointer.Colour = Blood.WithAlpha(Maths.Clamp01(2 * pointerLeft / PointerSeconds));
        }

        (flashLeft, pointerLeft) = (flashLeft - Clock.Delta, pointerLeft - Clock.Delta);
    }

    void ShowBlow(Damage blow)
    {
        (flashColour, flashLeft) = (Blood, FlashSeconds);
        // Keeps the position, not the source, so the arrow stays on the place of the blow if the
        // source moves. A blow without a source, or from the health's own object, leaves an
        // earlier arrow running.
        if (blow.Source is { } source && source != health.Owner) (attacker, pointerLeft) = (source.Transform.Position, PointerSeconds);
    }
}
