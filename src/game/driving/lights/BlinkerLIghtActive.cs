using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Shows the one of its children that is the dashboard the player has chosen.</summary>
public sealed class BlinkerLIghtActive : Component
{
    int currentBlink;

    public SceneObject[] Canvases { private get; set; } = [];

    public void ChangeCanvas(int index)
    {
        if (index < 0 || index >= Canvases.Length) return;

        Canvases[index].Activate();
        Select(index);
    }

    protected override void OnStart()
    {
        currentBlink = SaveCars.instance?.currentCanvas ?? 0;
        Select(currentBlink);
    }

    void Select(int index) => Owner.Children.ShowOnly(index);
}
