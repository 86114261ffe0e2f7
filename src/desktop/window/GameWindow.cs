using System.IO;
using System.Threading.Tasks;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The game's window: hands the engine what the player does, and shows what the engine sees.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 960, LeastHeight = 540;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Renderer renderer;
    readonly InputTranslator translator = new();
    bool? verticalSync;
    bool mouseCaptured;

    /// <summary>A frame waits in the back buffer to be shown.</summary>
    bool drawnUnseen;

    /// <summary>At most this many contexts besides the window's own draw parts of the rehearsal.</summary>
    const int MostSideContexts = 3;

    /// <summary>Holds the context while it draws a rehearsal on a thread of its own.</summary>
    Task? rehearsing;

    /// <summary>Other contexts drawing parts of the rehearsal alongside.</summary>
    Task[] alongside = [];

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        window = OpenWindow(width, height);
        context = SDL_GL_CreateContext(window);
        if (context is null) throw NoOpenGl();
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        WindowIcon.Apply(window);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Device = new DesktopDevice(window);
    }

    public IDevice Device { get; }

    public bool CloseRequested { get; private set; }

    /// <summary>Nothing of it can be seen, so drawing would be wasted.</summary>
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>How many OpenGL objects are held for meshes, textures and frame buffers.</summary>
    public int GraphicsObjectCount => TakeContext().ObjectCount;

    public DrawCounts LastFrame => TakeContext().Counts;

    /// <summary>Posts all that has happened since the last call to the engine's input. Call it before each frame.</summary>
    public void PumpEvents(Engine engine)
    {
        FollowWishes(engine.Input);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) CloseRequested = true;
            else if (IsFullScreenKey(happening)) SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
            else translator.Post(happening, engine.Input, engine.Display.Size, SDL_GetWindowPixelDensity(window));
        }

        ReportSize(engine.Display);
    }

    /// <summary>
    /// Shows the frame drawn last time and draws this one. A driver with a thread of its own is still drawing when this returns, and
    /// showing a frame waits for it, so the wait comes after the game's next step, and after working out what this frame holds, which
    /// both go on meanwhile.
    /// </summary>
    public void Draw(Engine engine)
    {
        TakeContext();
        if (IsMinimised) return;
        if (verticalSync != engine.Display.VerticalSync) SDL_GL_SetSwapInterval(engine.Display.VerticalSync ? 1 : 0);
        verticalSync = engine.Display.VerticalSync;
        _ = engine.Display.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        ReportSize(engine.Display);
        renderer.Prepare(engine);
        if (drawnUnseen) SDL_GL_SwapWindow(window);
        renderer.Draw(engine);
        drawnUnseen = true;
    }

    /// <summary>Draws the game as it stands and saves the picture.</summary>
    public void SaveScreenshot(Engine engine, string pngPath)
    {
        Render(engine);
        drawnUnseen = true;
        byte[] pixels = renderer.ReadPixels();
        var (width, height) = ((int)engine.Display.Size.X, (int)engine.Display.Size.Y);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        int stride = bitmap.RowBytes;
        for (int row = 0; row < height; row++)
            pixels.AsSpan((height - 1 - row) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(row * stride)..]);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Tells the engine how large the window and its screen are.</summary>
    public void ReportSize(DisplaySettings display)
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0) display.Size = new Vector2(width, height);
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        if (mode is not null) display.NativeResolution = ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
    }

    public void Dispose()
    {
        TakeContext(reporting: false);
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Has the driver compile the shaders that the first frame is likely to need, on a thread of its own where the system allows it,
    /// while the game's thread builds the first scene. Call it on the game's thread, which gets the context back when it next draws.
    /// </summary>
    internal void RehearseAside(Engine engine)
    {
        ReportSize(engine.Display);
        var rehearsal = new Rehearsal(engine);

        // Elsewhere a context may move between threads, but on macOS the window's own is best left where it was made.
        if (OperatingSystem.IsMacOS())
        {
            renderer.Rehearse(rehearsal);
            return;
        }

        var sideContexts = SideContexts(Math.Clamp(Environment.ProcessorCount / 3, 0, MostSideContexts));
        if (!SDL_GL_MakeCurrent(window, null))
        {
            foreach (nint side in sideContexts) SDL_GL_DestroyContext((SDL_GLContextState*)side);
            renderer.Rehearse(rehearsal);
            return;
        }

        // The driver compiles each context's shaders on the thread that draws with it, and keeps what it compiled on disk, where
        // the window's own context finds it for the first frame.
        int parts = sideContexts.Count + 1;
        var drawing = new Task[parts];
        drawing[0] = Task.Factory.StartNew(() => RehearseOnThisThread(rehearsal.Part(0, parts)), TaskCreationOptions.LongRunning);
        for (int i = 1; i < parts; i++)
        {
            var (side, part) = (sideContexts[i - 1], rehearsal.Part(i, parts));
            drawing[i] = Task.Factory.StartNew(() => RehearseAlongside((SDL_GLContextState*)side, part), TaskCreationOptions.LongRunning);
        }

        (rehearsing, alongside) = (drawing[0], drawing[1..]);
    }

    /// <summary>Draws the frame without showing it.</summary>
    void Render(Engine engine)
    {
        ReportSize(engine.Display);
        TakeContext().Draw(engine);
    }

    /// <summary>
    /// Contexts of their own, as many as the system gives up to <paramref name="count"/>. Call it with the window's context current,
    /// which it is again afterwards. They share nothing with the window's: what they compile reaches it through the driver's disk
    /// cache, and a driver that takes calls on a thread of its own lets only one context of a sharing group work at a time.
    /// </summary>
    List<nint> SideContexts(int count)
    {
        var made = new List<nint>();
        for (int i = 0; i < count; i++)
        {
            var side = SDL_GL_CreateContext(window);
            bool back = SDL_GL_MakeCurrent(window, context);
            if (side is not null && back) made.Add((nint)side);
            else if (side is not null) SDL_GL_DestroyContext(side);
            if (side is null || !back) break;
        }

        return made;
    }

    void RehearseOnThisThread(Rehearsal rehearsal)
    {
        if (!SDL_GL_MakeCurrent(window, context)) return;
        try
        {
            renderer.Rehearse(rehearsal);
        }
        finally
        {
            SDL_GL_MakeCurrent(window, null);
        }
    }

    /// <summary>Draws a part of the rehearsal with a context of its own, which is let go afterwards with all that it made.</summary>
    void RehearseAlongside(SDL_GLContextState* side, Rehearsal part)
    {
        try
        {
            if (!SDL_GL_MakeCurrent(window, side)) return;
            try
            {
                using var own = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
                own.Rehearse(part);
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
            }
        }
        finally
        {
            SDL_GL_DestroyContext(side);
        }
    }

    /// <summary>
    /// Waits for the rehearsal, if one is being drawn, and makes the context current on this thread again. A failure in the rehearsal
    /// is thrown here, unless the window is closing anyway. One in a side context is not: it only costs the time that it was to save, and
    /// whatever is wrong with a shader shows when the window's own context compiles it.
    /// </summary>
    Renderer TakeContext(bool reporting = true)
    {
        if (rehearsing is not { } rehearsal) return renderer;
        rehearsing = null;
        Task.WaitAny(Task.WhenAll([rehearsal, .. alongside]));
        if (alongside.Length > 0) SpareMemory.GiveBack();
        alongside = [];
        SDL_GL_MakeCurrent(window, context);
        if (reporting) rehearsal.GetAwaiter().GetResult();
        return renderer;
    }

    static SDL_Window* OpenWindow(int width, int height)
    {
        // Fingers arrive as touches; the engine itself makes a touch of the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        DriverThread.Ask();

        // Without a display SDL falls back on drivers that show nothing, which only those who ask for them want.
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new CannotStartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = SDL_CreateWindow("Tavrin"u8, width, height, flags);
        return opened is null ? throw NoOpenGl() : opened;
    }

    static CannotStartException NoOpenGl() => new($"Tavrin needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

    static bool IsFullScreenKey(in SDL_Event happening) =>
        happening is { Type: SDL_EventType.SDL_EVENT_KEY_DOWN, key.scancode: SDL_Scancode.SDL_SCANCODE_F11 } && !happening.key.repeat;

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    void FollowWishes(InputState input)
    {
        if (mouseCaptured != input.MouseCaptured) SDL_SetWindowRelativeMouseMode(window, mouseCaptured = input.MouseCaptured);
        if (input.WantsText == SDL_TextInputActive(window)) return;
        if (input.WantsText) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }
}
