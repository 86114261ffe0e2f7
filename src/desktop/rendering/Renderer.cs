using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Draws the engine's frame with OpenGL 3.3. What it makes once and for all goes with the context.</summary>
sealed class Renderer : IDisposable
{
    readonly GL gl;
    readonly GpuStore store;
    readonly CameraPass cameraPass;
    readonly InterfacePass interfacePass;
    readonly FrameBuffer window;
    readonly List<Camera> cameras = [];

    /// <summary>What each of <see cref="cameras"/> sees this frame.</summary>
    readonly List<DrawList> views = [];
    readonly InterfaceDrawList overlay = new();
    readonly int mostSamples;
    readonly bool isSoftware;
    FrameBuffer? multisampled, reduced;
    (Engine? Engine, int Scene) shown;
    bool isPrepared;

    public Renderer(GL gl)
    {
        this.gl = gl;
        isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        store = new GpuStore(gl, fineFiltering: !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"));
        cameraPass = new CameraPass(gl, store, isSoftware);
        interfacePass = new InterfacePass(gl, store);
        window = FrameBuffer.OfWindow(gl);
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);

        // All colours are premultiplied, so one function serves both see-through and additive surfaces.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawCounts Counts { get; private set; }

    public int ObjectCount => store.ObjectCount + (multisampled?.ObjectCount ?? 0) + (reduced?.ObjectCount ?? 0);

    /// <summary>
    /// Works out, without the driver, what the next <see cref="Draw"/> shows: the interface's triangles and what each camera sees. The
    /// window calls it before it waits for the last frame to be shown, so that the driver, idle once it is, is handed the next at once.
    /// </summary>
    public void Prepare(Engine engine)
    {
        window.NoteSize(engine.Display.Size);
        overlay.Clear();
        engine.Interface.Draw(overlay);

        engine.Drawing.ListCameras(cameras);
        while (views.Count < cameras.Count) views.Add(new DrawList());
        for (int i = 0; i < cameras.Count; i++) views[i].Fill(cameras[i]);

        isPrepared = true;
    }

    public void Draw(Engine engine)
    {
        if (!isPrepared) Prepare(engine);
        isPrepared = false;
        var scene = (engine, engine.Drawing.SceneNumber);
        if (scene != shown && scene.SceneNumber > 1) ReleaseLeftovers();
        Counts = default;

        // The interface goes up first: a driver that takes calls on a thread of its own waits for all that came before a large upload,
        // and at the start of the frame nothing has.
        interfacePass.Upload(overlay);

        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target is { } texture) Counts += cameraPass.Draw(cameras[i], views[i], store.Bind(texture).Surface!);
        DrawWorld();

        multisampled?.CopyTo(reduced!);
        reduced?.CopyTo(window);
        if (isSoftware) gl.Flush();
        window.Bind();
        interfacePass.Draw(overlay, engine.Display.Size);

        store.EndFrame(sceneIsNew: scene != shown);
        shown = scene;
    }

    /// <summary>Draws a frame of scraps, as <see cref="Draw"/> would draw a real one. It reads nothing of the engine.</summary>
    public void Rehearse(Rehearsal rehearsal)
    {
        window.NoteSize(rehearsal.WindowSize);
        var target = WorldTarget(rehearsal.WorldSize.Width, rehearsal.WorldSize.Height, rehearsal.Samples);
        cameraPass.Rehearse(rehearsal, target);
        if (!rehearsal.IsWhole)
        {
            gl.Finish();
            return;
        }

        multisampled?.CopyTo(reduced!);
        reduced?.CopyTo(window);
        if (isSoftware) gl.Flush();
        window.Bind();
        interfacePass.Rehearse(rehearsal.Picture, rehearsal.WindowSize);
    }

    /// <summary>The window's pixels as RGBA, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[4 * window.Width * window.Height];
        gl.ReadPixels(0, 0, (uint)window.Width, (uint)window.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        store.Dispose();
        multisampled?.Dispose();
        reduced?.Dispose();
    }

    // Building a scene leaves tens of megabytes behind. They are given back before its meshes are uploaded on top of them,
    // and while a pause cannot be felt. The first scene is let off, since the player is waiting for the game to start.
    static void ReleaseLeftovers() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

    // At full size and without anti-aliasing the world goes straight into the window, sparing a pass over every pixel.
    void DrawWorld()
    {
        var (width, height) = Display.WorldSize;
        var target = WorldTarget(width, height, Display.Quality.Samples);
        if (Camera.Main is null)
        {
            target.Bind();
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Target is null) Counts += cameraPass.Draw(cameras[i], views[i], target);
    }

    FrameBuffer WorldTarget(int width, int height, int samples)
    {
        samples = Math.Min(samples, mostSamples);
        Provide(ref multisampled, samples > 1, width, height, samples);
        Provide(ref reduced, samples > 1 || width != window.Width || height != window.Height, width, height, 1);
        return multisampled ?? reduced ?? window;
    }

    void Provide(ref FrameBuffer? buffer, bool wanted, int width, int height, int samples)
    {
        if (wanted && buffer is not null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples)) return;
        buffer?.Dispose();
        buffer = wanted ? FrameBuffer.Offscreen(gl, width, height, samples) : null;
    }
}
