namespace Tavrin.Platform;

/// <summary>
/// Finds things in the running scene, depth first in scene order. Each search walks the tree, so keep what you find.
/// The third search by name, under a given root, is <see cref="SceneObject.FindInTree"/>.
/// </summary>
public sealed class SceneSearch(SceneDirector scenes)
{
    /// <summary>The active search: the first active object with exactly this name.</summary>
    public SceneObject? Active(string name) => Search(scenes.Roots, name, static (o, name) => o.Name == name, includeInactive: false);

    /// <summary>The global search: the first object with exactly this name, active or not.</summary>
    public SceneObject? Anywhere(string name) => Search(scenes.Roots, name, static (o, name) => o.Name == name, includeInactive: true);

    public SceneObject? Tagged(string tag) => Search(scenes.Roots, tag, static (o, tag) => o.Tag == tag, includeInactive: false);

    public List<SceneObject> AllTagged(string tag) => [.. Objects().Where(o => o.Tag == tag)];

    public T? First<T>(bool includeInactive = false) where T : class =>
        Search(scenes.Roots, "", static (o, _) => o.Get<T>() is not null, includeInactive)?.Get<T>();

    public List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(o => o.Components.OfType<T>())];

    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        scenes.Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Subtree(includeInactive));

    static SceneObject? Search(
        IReadOnlyList<SceneObject> objects, string key, Func<SceneObject, string, bool> matches, bool includeInactive)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            if (!includeInactive && !candidate.IsActive) continue;
            if (matches(candidate, key)) return candidate;
            if (Search(candidate.Children, key, matches, includeInactive) is { } below) return below;
        }

        return null;
    }
}
