namespace Tavrin.Game.OnFoot;

/// <summary>Shows one of two score numbers for a few seconds.</summary>
public sealed class XPNumberCreate : Component
{
    public Template? prefab, prefab2;
    public Transform? parentTransform;
    public float destroyDelay = 3;

    public void CretePrefab() => Show(prefab);

    public void CretePrefab2() => Show(prefab2);

    void Show(Template? number)
    {
        if (number is not null && parentTransform.Exists()) Scenes.Spawn(number, parentTransform.Owner).DestroyAfter(destroyDelay);
    }
}
