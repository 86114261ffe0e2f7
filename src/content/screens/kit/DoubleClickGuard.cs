namespace Tavrin.Content;

/// <summary>
/// Lets the pointer pass through its group for a moment after it appears. Where a button that costs something takes the place of the
/// one just clicked, the second half of a double click would otherwise land on it.
/// </summary>
public sealed class DoubleClickGuard(CanvasGroup group) : Component
{
    const float Seconds = 0.4f;

    float left;

    public static DoubleClickGuard AddTo(SceneObject buttons) =>
        buttons.Add(new DoubleClickGuard(buttons.Get<CanvasGroup>() ?? buttons.Add(new CanvasGroup())));

    /// <summary>For buttons that were there all along, under something that has just gone.</summary>
    public void Arm() => (left, group.BlocksPointer) = (Seconds, false);

    protected override void OnEnable() => Arm();

    protected override void OnFrame() => group.BlocksPointer = (left -= Clock.RealDelta) <= 0;
}
