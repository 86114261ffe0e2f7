namespace Tavrin.Game.Driving;

/// <summary>Lets a button switch a siren on and off.</summary>
public sealed class Siren : Component
{
    public SceneObject? SirenLightOn;

    public void ToggleObject()
    {
        if (SirenLightOn.Exists()) SirenLightOn.SetActive(!SirenLightOn.ActiveSelf);
    }
}
