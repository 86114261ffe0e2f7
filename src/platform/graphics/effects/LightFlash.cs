namespace Tavrin.Platform;

/// <summary>Lets the light on its object die away, then switches it off so that it no longer takes a lamp's place.</summary>
public sealed class LightFlash(float seconds) : Component
{
    protected override void OnStart() => Run(Fade(Owner.Require<Light>()));

    IEnumerable<Wait> Fade(Light light)
    {
        float brightest = light.Intensity;
        for (float left = 1; left > 0; left -= Clock.Delta / seconds)
        {
            light.Intensity = brightest * left * left;
            yield return Wait.Frame;
        }

        light.Enabled = false;
    }
}
