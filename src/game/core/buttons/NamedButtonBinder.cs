namespace Tavrin.Game.Core;

/// <summary>Gives a job to a button in another part of the scene, found by name among the active objects.</summary>
public abstract class NamedButtonBinder : Component
{
    public string buttonName = "MyButton";

    /// <summary>Adds <see cref="OnClick"/> to the button and returns it; reports why and returns null if there is none.</summary>
    protected Button? Bind()
    {
        if (Find.Active(buttonName) is not { } found)
        {
            ReportNoObject();
            return null;
        }

        var button = found.Get<Button>();
        if (button is null) ReportNoButton();
        else button.Clicked.Add(OnClick);
        return button;
    }

    protected abstract void OnClick();

    protected virtual void ReportNoObject() => Log.Warning($"دکمه با این نام پیدا نشد: {buttonName}");

    protected virtual void ReportNoButton() => Log.Warning("کامپوننت Button روی گیم آبجکت پیدا نشد.");
}
