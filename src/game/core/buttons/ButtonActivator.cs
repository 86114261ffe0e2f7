namespace Tavrin.Game.Core;

/// <summary>Makes a button activate an object. It keeps looking until the button appears.</summary>
public sealed class ButtonActivator : NamedButtonBinder
{
    public SceneObject? objectToActivate;

    bool bound;

    protected override void OnPhysicsStep() => bound = bound || Bind() is not null;

    protected override void OnClick()
    {
        if (objectToActivate.Exists()) objectToActivate.Activate();
        else Log.Warning("آبجکت برای فعالسازی تعیین نشده.");
    }
}
