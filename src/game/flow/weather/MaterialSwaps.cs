namespace Tavrin.Game.Flow;

/// <summary>Changes the look of a whole subtree at once, as the weather does.</summary>
public static class MaterialSwaps
{
    /// <summary>
    /// On every active renderer of a subtree, replaces each material of one list by the same entry of another.
    /// The pairs are tried in order, so a later one sees what an earlier one put there.
    /// </summary>
    public static void SwapMaterials(this SceneObject root, IReadOnlyList<Material> source, IReadOnlyList<Material> target)
    {
        int pairs = Math.Min(source.Count, target.Count);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            foreach (ref var slot in renderer.Materials.AsSpan())
                for (int pair = 0; pair < pairs; pair++)
                    if (slot == source[pair]) slot = target[pair];
        }
    }
}
