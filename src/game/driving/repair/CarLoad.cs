namespace Tavrin.Game.Driving;

/// <summary>Carries its object from scene to scene. A second one removes itself.</summary>
public sealed class CarLoad : Component
{
    public static CarLoad? instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.OutlivesScene = true;
    }
}
