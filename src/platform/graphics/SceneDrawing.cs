using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>One copy of a mesh among many, as the graphics card reads it.</summary>
public readonly record struct MeshCopy(Matrix4x4 Placement, Colour Colour);

/// <summary>A request to draw a run of <see cref="SceneDrawing.AllCopies"/> in this frame.</summary>
public readonly record struct CopyBatch(
    Mesh Mesh, int Section, Material Material, int First, int Count, int Layer, bool CastsShadows, bool ReceivesShadows);

/// <summary>Knows everything that can be drawn. It only keeps lists; a host does the work, by filling a <see cref="DrawList"/>.</summary>
public sealed class SceneDrawing
{
    readonly List<MeshRenderer> renderers = [];
    readonly List<MeshCopy> copies = [];
    readonly List<CopyBatch> batches = [];
    int effectSeed;
    bool effectsLaidOut;

    /// <summary>See <see cref="Camera.Main"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                if (camera.FillsWindow && (main is null || camera.DrawOrder >= main.DrawOrder)) main = camera;
            return main;
        }
    }

    public Light? Sun => Lights.FindLast(static light => light.Kind == LightKind.Sun);

    /// <summary>The calls of <see cref="Copies"/> made in this frame, those of particles and trails included.</summary>
    public IReadOnlyList<CopyBatch> Batches => WithEffects().batches;

    public ReadOnlySpan<MeshCopy> AllCopies => CollectionsMarshal.AsSpan(WithEffects().copies);

    /// <summary>Rises with each change of scene, so that a host knows when to let go of what it has uploaded.</summary>
    public int SceneNumber { get; private set; }

    public IReadOnlyList<Camera> RunningCameras => Cameras;

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<BlobShadow> Blobs { get; } = [];

    internal List<Effect> Effects { get; } = [];

    internal ReadOnlySpan<MeshRenderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    internal VisibilityWatch Visibility { get; } = new();

    /// <summary>Draws a mesh many times, in this frame only and in the order given. The spans may be reused at once.</summary>
    /// <param name="colours">None, or one for each copy, which multiplies the material's colour.</param>
    public void Copies(
        Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements, ReadOnlySpan<Colour> colours = default,
        int layer = Layers.World, bool castShadows = true, bool receiveShadows = true, int section = 0)
    {
        if (!colours.IsEmpty) ArgumentOutOfRangeException.ThrowIfLessThan(colours.Length, placements.Length);
        if (placements.IsEmpty) return;
        batches.Add(new CopyBatch(mesh, section, material, copies.Count, placements.Length, layer, castShadows, receiveShadows));
        for (int i = 0; i < placements.Length; i++) copies.Add(new MeshCopy(placements[i], colours.IsEmpty ? Colour.White : colours[i]));
    }

    /// <summary>Lists the cameras in drawing order: those with a texture first, and none that the main camera would paint over.</summary>
    public void ListCameras(List<Camera> ordered)
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            int place = ordered.Count;
            while (place > 0 && DrawsBefore(camera, ordered[place - 1])) place--;
            ordered.Insert(place, camera);
        }

        if (MainCamera is not { } main) return;
        int firstInWindow = ordered.FindIndex(static camera => camera.Target is null);
        ordered.RemoveRange(firstInWindow, ordered.IndexOf(main) - firstInWindow);
    }

    internal void BeginFrame()
    {
        copies.Clear();
        batches.Clear();
        effectsLaidOut = false;
    }

    internal int NextEffectSeed() => ++effectSeed;

    internal void EndScene()
    {
        BeginFrame();
        SceneNumber++;
    }

    internal void Add(MeshRenderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    /// <summary>Effects are laid out for the main camera when somebody first looks at a frame, so a headless one costs nothing.</summary>
    SceneDrawing WithEffects()
    {
        if (effectsLaidOut || MainCamera is not { } camera) return this;
        effectsLaidOut = true;
        foreach (var effect in Effects) effect.Draw(camera.Transform.Position);
        return this;
    }

    static bool DrawsBefore(Camera a, Camera b) =>
        (a.Target is null) == (b.Target is null) ? a.DrawOrder < b.DrawOrder : a.Target is not null;
}
