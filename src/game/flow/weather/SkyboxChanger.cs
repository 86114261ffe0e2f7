namespace Tavrin.Game.Flow;

/// <summary>Goes round a list of skies. It takes the scene to begin with the first.</summary>
public sealed class SkyboxChanger : Component
{
    public IReadOnlyList<Sky> skyboxes = [];

    int currentSkyboxIndex;

    public void ChangeSkybox()
    {
        if (skyboxes.Count == 0) return;
        currentSkyboxIndex = (currentSkyboxIndex + 1) % skyboxes.Count;
        Atmosphere.Sky = skyboxes[currentSkyboxIndex];
    }
}
