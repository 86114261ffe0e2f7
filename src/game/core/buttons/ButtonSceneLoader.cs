namespace Tavrin.Game.Core;

/// <summary>Makes a button load a scene, with no loading screen.</summary>
public sealed class ButtonSceneLoader : NamedButtonBinder
{
    public string sceneName = "Scene2";

    protected override void OnStart() => Bind();

    protected override void OnClick() => Scenes.Load(sceneName);

    protected override void ReportNoObject() => Log.Warning($"دکمهای با این نام پیدا نشد: {buttonName}");

    protected override void ReportNoButton() => Log.Warning("کامپوننت Button پیدا نشد");
}
