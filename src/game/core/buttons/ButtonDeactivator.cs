/*
 * Binds once at start, so a button not active by then is only warned about; each click deactivates
 * the object, or warns if none exists.
 */
namespace Tavrin.Game.Core;

/// <summary>Makes a button deactivate an object.</summary>
public sealed class ButtonDeactivator : NamedButtonBinder
{
    public SceneObject? objectToDeactivate;

    protected override void OnStart() => Bind();

    protected override void OnClick()
    {
        if (objectToDeactivate.Exists()) objectToDeactivate.Deactivate();
        else Log.Warning("آبجکت برای غیرفعالسازی تعیین نشده.");
    }
}
