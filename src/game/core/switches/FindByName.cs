namespace Tavrin.Game.Core;

/// <summary>Switches an object anywhere in the scene, looking it up afresh each time.</summary>
public sealed class FindByName : Component
{
    public string objectNameInScene = "";

    public void Activate() => Target()?.Activate();

    public void Deactivate() => Target()?.Deactivate();

    public void Toggle()
    {
        if (Target() is { } target) target.SetActive(!target.ActiveSelf);
    }

    SceneObject? Target()
    {
        var target = Find.Anywhere(objectNameInScene);
        if (target is null) Log.Warning($"آبجکت پیدا نشد: {objectNameInScene}");
        return target;
    }
}
