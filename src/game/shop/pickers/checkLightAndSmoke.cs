namespace Tavrin.Game.Shop;

/// <summary>Ends the previews of light and smoke when the player confirms or backs out.</summary>
public sealed class checkLightAndSmoke : Component
{
    public required SceneObject lights, Smokes;
    public Button? Confirmss, Close;

    protected override void OnStart()
    {
        Confirmss?.Clicked.Add(() => Hide(lights, Smokes));
        Close?.Clicked.Add(() => Hide(Smokes, lights));
    }

    static void Hide(SceneObject first, SceneObject second)
    {
        first.Deactivate();
        second.Deactivate();
    }
}
