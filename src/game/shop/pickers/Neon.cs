namespace Tavrin.Game.Shop;

/// <summary>Switches a neon object off and on as the scene starts, so that whatever begins on its activation begins again.</summary>
public sealed class Neon : Component
{
    public required SceneObject neon;

    protected override void OnStart()
    {
        neon.Deactivate();
        neon.Activate();
    }
}
