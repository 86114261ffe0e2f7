using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Lets the player choose a dashboard, free of charge. Its children are the variants' pictures.</summary>
public sealed class CanvasSelectior : Component
{
    public SceneObject[] Canvases = [];
    public int currentCanvas;

    static SaveCars Record => SaveCars.instance!;

    public void ChangeCanvas(int index)
    {
        if (!Canvases.Has(index)) return;
        currentCanvas = Record.currentCanvas = index;
        Canvases[index].Activate();
        Record.Save();
        SelectCanvas(index);
    }

    public void SelectCanvas(int index) => Owner.Children.ShowOnly(index);

    protected override void OnStart()
    {
        currentCanvas = Canvases.IndexOrFirst(Record.currentCanvas);
        SelectCanvas(currentCanvas);
    }
}
