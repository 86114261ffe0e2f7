namespace Tavrin.Content;

/// <summary>
/// Makes a part take on the paint and lamps of the car it is put under. Of two parts of a category, the last one shown counts.
/// </summary>
public sealed class FittedPart(CarPart part) : Component
{
    protected override void OnEnable()
    {
        if (Owner.GetInParents<CarFinish>() is { } finish) FitTo(finish);
    }

    public void FitTo(CarFinish finish)
    {
        if (Owner.Get<MeshRenderer>() is { } renderer) finish.Apply(renderer);
        part.Effect?.Invoke(finish);
    }
}
