namespace Tavrin.Game.Core;

/// <summary>Makes a button open a panel and pause the game, until <see cref="Resume"/>.</summary>
public sealed class ButtonOpener : NamedButtonBinder
{
    public SceneObject? targetObject;

    public Button? foundButton { get; private set; }

    public void Resume() => Clock.Scale = 1;

    protected override void OnStart() => foundButton = Bind();

    protected override void OnClick()
    {
        targetObject?.Activate();
        Clock.Scale = 0;
    }

    protected override void ReportNoObject() => Log.Error($"هیچ دکمهای با اسم {buttonName} پیدا نشد!");

    protected override void ReportNoButton() => Log.Error($"آبجکت {buttonName} کامپوننت Button نداره!");
}
