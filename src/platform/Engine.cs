namespace Tavrin.Platform;

/// <summary>Owns every service and runs the frame. One engine runs at a time, on one thread.</summary>
public sealed class Engine : IDisposable
{
    static Engine? running;

    public Engine(EngineOptions options)
    {
        if (running is not null) throw new InvalidOperationException("Another engine is still running.");
        Home = options.Home;
        Device = options.Device;
        Preferences = new PreferenceStore(Home, Log);
        Files = new DataFolder(Home, Log, Preferences);
        SaveFailures = new SaveWatch(Files, Preferences);
        Links = new LinkOpener(Device, Log);
        Stores = new StoreBridge(Device);
        Ads = new AdNetwork(Log);
        Clock = new GameClock(options.Calendar);
        Chance = new RandomSource(options.Seed);
        Scenes = new SceneDirector(options.Scenes);
        Scenes.Unloaded.Wire(Files.Settle, Preferences.Flush);
        Find = new SceneSearch(Scenes);
        Controls = new VirtualControls(Input, Clock);
        Scenes.Unloaded.Wire(Clock.EndScene, Atmosphere.Reset, Drawing.EndScene, Ads.EndScene);
        Scenes.Unloaded.Wire(Navigation.Ground.ForgetAll);
        running = this;
    }

    public static Engine Current => running ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The folder that holds the player's data.</summary>
    public string Home { get; }

    public DataFolder Files { get; }

    public PreferenceStore Preferences { get; }

    public SaveWatch SaveFailures { get; }

    public LinkOpener Links { get; }

    public StoreBridge Stores { get; }

    public AdNetwork Ads { get; }

    public GameClock Clock { get; }

    public GameLog Log { get; } = new();

    public RandomSource Chance { get; }

    public SceneDirector Scenes { get; }

    public SceneSearch Find { get; }

    public NavigationMesh Navigation { get; } = new();

    public InputState Input { get; } = new();

    public VirtualControls Controls { get; }

    public UserInterface Interface { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public VehicleManager Vehicles { get; } = new();

    public DisplaySettings Display { get; } = new();

    public SceneDrawing Drawing { get; } = new();

    public SceneAtmosphere Atmosphere { get; } = new();

    public AudioService Audio { get; } = new();

    public IDevice Device { get; }

    /// <summary>The game has asked to end; the host leaves its loop after this frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal AnimatorList Animators { get; } = new();

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame. A host with a screen passes <paramref name="draw"/>, called when the world is ready to be seen.</summary>
    /// <remarks>
    /// What a frame saves lands as one when it ends, data files and preferences alike, so that a payment and the mark that it was paid
    /// reach the disk together or not at all, whichever callback made them.
    /// </remarks>
    public void RunFrame(float seconds, Action? draw = null)
    {
        using var saving = Files.Together();
        Clock.BeginFrame(seconds);
        Drawing.BeginFrame();
        Input.BeginFrame();
        Ads.BeginFrame(Clock.RealDelta);
        Interface.RouteInput();
        Log.Guard(Device, static device => device.DeliverAnswers());

        Lifecycle.StartPending();
        while (Clock.BeginStep()) RunPhysicsStep();
        Physics.ShowBetweenSteps(Clock.StepFraction);

        Lifecycle.Run(Callback.Frame);
        Scheduler.RunTimedCalls();
        Scheduler.Resume(ResumePoint.Frame);
        Animators.Animate();

        Lifecycle.Run(Callback.LateFrame);
        Audio.Advance(Clock.RealDelta);

        Drawing.Visibility.Update(Drawing.Cameras);
        draw?.Invoke();

        Scheduler.Resume(ResumePoint.EndOfFrame);
        Lifecycle.DestroyMarked();
        Scenes.AdvanceLoads();
        Controls.Mouse.Settle();
    }

    public void Dispose()
    {
        if (running != this) return;

        // What the last objects save as they go lands as one, as a frame's does, and then everything still pending is tried again.
        using (Files.Together()) Scenes.DestroyEverything();
        Files.Settle();
        Preferences.Close();
        running = null;
    }

    void RunPhysicsStep()
    {
        Physics.BeginStep();
        Lifecycle.Run(Callback.PhysicsStep);
        Physics.Simulate(Clock.Step);

        Clock.EndStep();
    }
}
