namespace Tavrin.Game.Core;

/// <summary>Picking one of several by its index, which may come from a file and be anything.</summary>
public static class Choices
{
    public static bool Has<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    public static int IndexOrFirst<T>(this IReadOnlyList<T> list, int index) => list.Has(index) ? index : 0;

    /// <summary>Switches one on and the others off; an index outside the list switches all off.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject?> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++) objects[i].OrNull()?.SetActive(i == index);
    }
}
