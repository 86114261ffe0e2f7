namespace Tavrin.Game.Core;

/// <summary>Makes many buttons switch objects. It finds inactive ones too, but only among those that exist when it starts.</summary>
public sealed class MultiButtonFinder : Component
{
    public ButtonTargetPair[] buttonTargets = [];
    public ExtraActivation[] extraActivations = [];

    readonly Dictionary<string, SceneObject> byName = [];

    protected override void OnStart()
    {
        foreach (var found in Find.Objects(includeInactive: true)) byName.TryAdd(found.Name, found);
        foreach (var pair in buttonTargets)
            Bind(pair.buttonName, () => byName.GetValueOrDefault(pair.targetObjectName)?.SetActive(pair.setActiveState));
        foreach (var extra in extraActivations)
            Bind(extra.buttonName, () => extra.objectToActivate?.SetActive(extra.setActiveState));
    }

    void Bind(string buttonName, Action click) => byName.GetValueOrDefault(buttonName)?.Get<Button>()?.Clicked.Add(click);
}
