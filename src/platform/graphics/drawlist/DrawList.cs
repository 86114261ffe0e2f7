/*
 * Turns the scene's renderers, copy batches and blob shadows into queues of draw items for one
 * camera. `Fill` runs the whole pass: `Begin` stores the camera's view, fog, lamps and shadow box
 * in fields, and the later steps test against these, so it must come first. Each renderer or batch
 * is judged by `Look`, whose `Sight` tells `Enqueue` which queues the item joins. Copies that
 * survive culling are gathered in one shared list, and items point into it by first index and
 * count.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>What one camera sees, culled and in the order to draw it. A host keeps one and fills it again for each camera.</summary>
public sealed class DrawList
{
    const float BlobDistance = 60, BlobStrengthBesideShadows = 0.4f;

    /// <summary>The farthest, in metres, that a thing out of view is taken to throw its shadow.</summary>
    const float ShadowReach = 150;

    /// <summary>Sorts before any distance.</summary>
    const float DecalRank = float.MinValue;

    /// <summary>
    /// Holds the batches' surviving copies, then the blobs', each as one unbroken run; reordering
    /// it would break the items' `FirstCopy`.
    /// </summary>
    readonly List<MeshCopy> copies = [];
    /// <summary>
    /// `shadowView` is renewed only when the view has shadows, so test `Shadows` for null before
    /// using it.
    /// </summary>
    Frustum view, shadowView;
    Vector3 eye, forward, longestShadow;
    float detail;
    int layerMask;

    /// <summary>Front to back, so that hidden pixels are never shaded.</summary>
    public DrawQueue Solid { get; } = new();

    /// <summary>Decals, then the rest back to front. Drawn after the solid things and the sky.</summary>
    public DrawQueue Blended { get; } = new();

    /// <summary>
    /// Each item has rank 0 and the queue is left unsorted, so it keeps the order of adding. It can
    /// hold things out of view whose shadows may fall into it.
    /// </summary>
    public DrawQueue ShadowCasters { get; } = new();

    /// <summary>
    /// Looks straight into the list's storage, so take it again after each `Fill`.
    /// </summary>
    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(copies);

    public NearestLamps Lamps { get; } = new();

    /// <summary>Null if this view has no shadows.</summary>
    public ShadowBox? Shadows { get; private set; }

    /// <summary>Metres ahead at which the fog begins and ends; null for a view without.</summary>
    public (float Start, float End)? Fog { get; private set; }

    public void Fill(Camera camera)
    {
        Begin(camera);
        foreach (var renderer in Drawing.Renderers) Add(renderer);
        for (int i = 0; i < Drawing.Batches.Count; i++)
        {
            var batch = Drawing.Batches[i];
            Add(batch, Drawing.AllCopies.Slice(batch.First, batch.Count));
        }

        if (!camera.Plain) AddBlobs(Shadows is null ? 1 : BlobStrengthBesideShadows);
        Solid.Sort();
        Blended.Sort();
    }

    void Begin(Camera camera)
    {
        var quality = Display.Quality;
        (view, eye, forward, layerMask) = (camera.Frustum, camera.Transform.Position, camera.Transform.Forward, camera.LayerMask);
        // Distances are divided by this before draw ranges are checked: at 2, a thing 100 m away
        // counts as 50 m away and keeps its nearer version longer.
        detail = camera.Plain ? 1 : quality.Detail;
        copies.Clear();
        Solid.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        Lamps.Choose(camera, camera.Plain ? 0 : quality.Lamps);

        // A shorter view distance pulls in the fog's start by the same ratio: fog from 100 to 400
        // with a view distance of 200 runs from 50 to 200.
        float fogEnd = MathF.Min(Atmosphere.FogEnd, quality.ViewDistance);
        Fog = camera.Plain ? null : (Atmosphere.FogStart * fogEnd / Atmosphere.FogEnd, fogEnd);

        // Cleared before the early return, or a view without shadows would keep the previous
        // camera's box.
        Shadows = null;
        if (camera.Plain || !quality.HasShadows || Drawing.Sun is not { CastsShadows: true, Intensity: > 0 } sun) return;
        Shadows = ShadowBox.For(camera, sun, quality);
        shadowView = new Frustum(Shadows.Value.Matrix);
        longestShadow = sun.Transform.Forward * ShadowReach;
    }

    void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh || !Layers.Includes(layerMask, renderer.Owner.Layer)) return;
        var bounds = renderer.Bounds;
        float distance = Vector3.Distance(eye, bounds.ClosestPoint(eye)) / detail;
        // Near is included and far is not, so of two versions that meet at 40 m just one is drawn
        // at exactly 40.
        if (distance < renderer.DrawRange.Near || distance >= renderer.DrawRange.Far) return;

        var sight = Look(bounds, renderer.CastsShadows, receivesShadows: true);
        if (!sight.Seen && !sight.Casts) return;
        // A section without a material, or a material without a section, is skipped.
        for (int i = 0; i < Math.Min(mesh.Sections.Length, renderer.Materials.Length); i++)
            Enqueue(new DrawItem(mesh, mesh.Sections[i], renderer.Materials[i]) { Renderer = renderer }, sight, bounds);
    }

    void Add(in CopyBatch batch, ReadOnlySpan<MeshCopy> all)
    {
        if (!Layers.Includes(layerMask, batch.Layer)) return;
        bool casts = batch.CastsShadows && !batch.Material.IsBlended;
        int first = copies.Count;
        var bounds = Bounds.Empty;
        foreach (ref readonly var copy in all)
        {
            var own = batch.Mesh.Bounds.Transformed(copy.Placement);
            // A copy out of view stays if its shadow may reach into view. The run is shared, so
            // the solid and shadow queues both get all the copies kept.
            if (!view.Touches(own) && !(casts && CastsIntoView(own))) continue;
            copies.Add(copy);
            bounds = bounds.Including(own);
        }

        if (copies.Count == first) return;
        var item = new DrawItem(batch.Mesh, batch.Mesh.Sections[batch.Section], batch.Material);
        Enqueue(item with { FirstCopy = first, CopyCount = copies.Count - first }, Look(bounds, casts, batch.ReceivesShadows), bounds);
    }

    void AddBlobs(float strength)
    {
        int first = copies.Count;
        foreach (var blob in Drawing.Blobs)
        {
            float distance = Vector3.Distance(eye, blob.Transform.Position);
            if (distance > BlobDistance || !Layers.Includes(layerMask, blob.Owner.Layer)) continue;
            if (!view.Touches(Bounds.Around(blob.Transform.Position, new Vector3(2 * blob.Size.Length())))) continue;
            // Blobs fade with distance: at 45 m nearness is 0.5, which beside real shadows gives
            // an alpha of 0.2.
            float nearness = Maths.InverseLerp(BlobDistance, BlobDistance / 2, distance);
            copies.Add(new MeshCopy(blob.Placement, Colour.White.WithAlpha(strength * nearness)));
        }

        if (copies.Count == first) return;
        var (mesh, materials) = BlobShadow.Patch;
        Blended.Add(new DrawItem(mesh, mesh.Sections[0], materials[0]) { FirstCopy = first, CopyCount = copies.Count - first }, DecalRank);
    }

    Sight Look(in Bounds bounds, bool castsShadows, bool receivesShadows)
    {
        bool casts = castsShadows && CastsIntoView(bounds);
        if (!view.Touches(bounds)) return new Sight { Casts = casts };
        // Depth of the box's nearest corner along the view: a 20 m cube centred 100 m straight
        // ahead, square to the view, gives 90. Without fog the comparison with null below is
        // false.
        float nearestDepth = Vector3.Dot(bounds.Centre - eye, forward) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));
        bool shadowed = receivesShadows && Shadows is not null && shadowView.Touches(bounds);
        return new Sight(Seen: true, casts, shadowed, LostInFog: nearestDepth > Fog?.End, Lamps.Reaching(bounds));
    }

    bool CastsIntoView(in Bounds bounds) => Shadows is not null && shadowView.Touches(bounds) && view.Touches(bounds, sweep: longestShadow);

    void Enqueue(in DrawItem item, in Sight sight, in Bounds bounds)
    {
        var material = item.Material;
        if (item.Section.IndexCount == 0) return;
        // Comes before the checks on sight and fog, since a thing unseen itself may still throw a
        // visible shadow.
        if (sight.Casts && !material.IsBlended && !material.IsDecal) ShadowCasters.Add(item, 0);
        if (!sight.Seen || (sight.LostInFog && material is { Fogged: true, FogLimit: >= 1 })) return;

        var seen = item with { ReceivesShadows = sight.Shadowed, Lamps = sight.Lamps };
        // The negated distance puts the farthest first: 30 m ranks -30, ahead of -10 for 10 m.
        if (material.IsBlended) Blended.Add(seen, material.IsDecal ? DecalRank : -Vector3.Distance(eye, bounds.Centre));
        else Solid.Add(seen, SolidRank(bounds));
    }

    // Wide things, the ground above all, are near the camera and yet lie behind most of what stands on them.
    float SolidRank(in Bounds bounds) => Vector3.Distance(eye, bounds.ClosestPoint(eye)) + bounds.Size.Flat().Length() / 4;

    readonly record struct Sight(bool Seen, bool Casts, bool Shadowed, bool LostInFog, int Lamps);
}
