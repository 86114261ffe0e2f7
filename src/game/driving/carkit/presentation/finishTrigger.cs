namespace Tavrin.Game.Driving.CarKit;

/// <summary>Marks its car as finished when it touches the finish line.</summary>
public sealed class finishTrigger : Component
{
    public controller? Controller;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(KitTags.Finish)) Controller?.hasFinished = true;
    }
}
