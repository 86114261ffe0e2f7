/*
 * Stores proxies in the leaves of a binary tree, where a branch's box encloses its two children,
 * so a search skips the whole subtree under a box that its probe misses. Nodes sit in one array
 * and link by index; the index that Insert returns stays valid until it is passed to Remove. Both
 * methods splice a branch in or out, then walk up to the root, refreshing boxes and heights and
 * rotating where two sides differ by more than one level.
 */
namespace Tavrin.Platform;

/// <summary>A balanced tree of boxes within boxes, which finds the few colliders near a place among thousands.</summary>
sealed class BoundsTree
{
    const int None = -1;
    /// <summary>
    /// A search pops one node and pushes two, so a tree of height h needs at most h + 1 slots;
    /// balancing keeps h far below this.
    /// </summary>
    const int DeepestSearch = 128;

    readonly Stack<int> freeNodes = new();
    Node[] nodes = new Node[256];
    int used, root = None;

    public int Insert(Proxy proxy, in Bounds bounds)
    {
        int leaf = Allocate(new Node { Bounds = bounds, Proxy = proxy, Parent = None });
        if (root == None) return root = leaf;

        int sibling = CheapestSibling(bounds);
        int branch = Allocate(new Node { Left = sibling, Right = leaf });
        Replace(sibling, branch);
        // Comes after Replace, which still needs the sibling's old parent.
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        Free(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }

        int sibling = nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left;
        Replace(branch, sibling);
        Free(branch);
        RefitFrom(nodes[sibling].Parent);
    }

    public void FindOverlapping(in Bounds bounds, List<Proxy> found) => Find(new BoxProbe(bounds), found);

    /// <summary>Finds what a box with these extents may touch on its way along a ray.</summary>
    public void FindAlong(in Ray ray, float distance, Vector3 extents, List<Proxy> found) =>
        Find(new RayProbe(ray.Origin, RayEntry.Reciprocal(ray.Direction), distance, extents), found);

    /// <summary>
    /// Half the box's surface, which serves as well as the whole when costs are only compared.
    /// </summary>
    static float Area(in Bounds bounds)
    {
        var size = bounds.Size;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    void Find<TProbe>(TProbe probe, List<Proxy> found) where TProbe : struct, IProbe
    {
        found.Clear();
        if (root == None) return;
        Span<int> pending = stackalloc int[DeepestSearch];
        int count = 0;
        pending[count++] = root;
        while (count > 0)
        {
            ref var node = ref nodes[pending[--count]];
            if (!probe.Touches(node.Bounds)) continue;
            if (node.Proxy is not null)
            {
                found.Add(node.Proxy);
                continue;
            }

            pending[count++] = node.Left;
            pending[count++] = node.Right;
        }
    }

    /// <summary>
    /// Walks down to a leaf, taking the cheaper child each time. A box of area 1000 that need not
    /// grow costs 100, while one growing from 10 to 50 costs 41 and wins.
    /// </summary>
    int CheapestSibling(in Bounds bounds)
    {
        int index = root;
        while (nodes[index].Proxy is null)
        {
            var (left, right) = (nodes[index].Left, nodes[index].Right);
            index = Cost(nodes[left], bounds) <= Cost(nodes[right], bounds) ? left : right;
        }

        return index;

        // Growth alone would send everything into whichever branch holds the ground, which never has to grow.
        static float Cost(in Node node, in Bounds added) => Area(node.Bounds.Including(added)) - 0.9f * Area(node.Bounds);
    }

    void RefitFrom(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            var (left, right) = (nodes[index].Left, nodes[index].Right);
            int lean = nodes[left].Height - nodes[right].Height;
            // A side that leads by two levels is itself a branch, so it has children to trade. The
            // promoted node takes this place, and the walk goes on from its parent.
            if (Math.Abs(lean) > 1) index = Promote(lean > 0 ? left : right);
            else Refit(index);
        }
    }

    /// <summary>Lifts a branch above its parent, which takes the branch's shorter child in exchange.</summary>
    int Promote(int branch)
    {
        int parent = nodes[branch].Parent;
        var (left, right) = (nodes[branch].Left, nodes[branch].Right);
        var (shorter, taller) = nodes[left].Height < nodes[right].Height ? (left, right) : (right, left);
        Replace(branch, shorter);
        Replace(parent, branch);
        (nodes[branch].Left, nodes[branch].Right) = (parent, taller);
        nodes[parent].Parent = branch;
        // The old parent now lies below the branch, so its box and height must be right first.
        Refit(parent);
        Refit(branch);
        return branch;
    }

    void Refit(int index)
    {
        ref var node = ref nodes[index];
        node.Bounds = nodes[node.Left].Bounds.Including(nodes[node.Right].Bounds);
        node.Height = 1 + Math.Max(nodes[node.Left].Height, nodes[node.Right].Height);
    }

    /// <summary>Hangs a node where another one hung.</summary>
    void Replace(int old, int replacement)
    {
        int parent = nodes[replacement].Parent = nodes[old].Parent;
        if (parent == None) root = replacement;
        else if (nodes[parent].Left == old) nodes[parent].Left = replacement;
        else nodes[parent].Right = replacement;
    }

    int Allocate(in Node node)
    {
        if (!freeNodes.TryPop(out int index)) index = used++;
        // Only a fresh index can reach the end. Resizing swaps the array, so no ref to a node may
        // be held across this call.
        if (index == nodes.Length) Array.Resize(ref nodes, index * 2);
        nodes[index] = node;
        return index;
    }

    void Free(int index)
    {
        // Lets go of the collider while the slot waits for reuse.
        nodes[index].Proxy = null;
        freeNodes.Push(index);
    }

    struct Node
    {
        public Bounds Bounds;
        public Proxy? Proxy;
        /// <summary>
        /// A leaf has height 0 and its Left and Right mean nothing; a null Proxy marks a branch.
        /// </summary>
        public int Parent, Left, Right, Height;
    }

    interface IProbe
    {
        bool Touches(in Bounds bounds);
    }

    readonly struct BoxProbe(Bounds box) : IProbe
    {
        public bool Touches(in Bounds bounds) => box.Overlaps(bounds);
    }

    readonly struct RayProbe(Vector3 origin, Vector3 inverse, float distance, Vector3 extents) : IProbe
    {
        public bool Touches(in Bounds bounds)
        {
            // Growing the box by the extents lets the moving box be tested as a point. Along one
            // axis, a box from 4 to 6 with extent 1 is entered at 3 and left at 7.
            Vector3 low = (bounds.Min - extents - origin) * inverse, high = (bounds.Max + extents - origin) * inverse;
            Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
            // Starting from 0 makes a ray that begins inside enter at once, and rules out boxes
            // behind it, which it left at a negative distance.
            float entry = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
            return entry <= distance && Vector3.LessThanOrEqualAll(new Vector3(entry), leave);
        }
    }
}
