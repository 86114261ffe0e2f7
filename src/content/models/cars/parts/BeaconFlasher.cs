namespace Tavrin.Content;

/// <summary>Lights the two halves of a beacon in turn. Model the halves in <see cref="First"/> and <see cref="Second"/>.</summary>
public sealed class BeaconFlasher(MeshRenderer renderer) : Component
{
    public static readonly Material First = new("BeaconFirst") { Unlit = true }, Second = new("BeaconSecond") { Unlit = true };

    const float FlashSeconds = 0.22f;
    static readonly Colour Dimmed = Colour.White.Shaded(0.4f);

    readonly Material first = First.Copy(), second = Second.Copy();
    float phase;

    protected override void OnCreate() => renderer.ShowCopies(first, second);

    protected override void OnFrame()
    {
        phase = Maths.Wrap(phase + Clock.Delta / FlashSeconds, 2);
        (first.Colour, second.Colour) = phase < 1 ? (Colour.White, Dimmed) : (Dimmed, Colour.White);
    }
}
