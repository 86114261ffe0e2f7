/*
 * Looks up Engine.Current on each read and holds nothing itself. After HeadlessHost.Restart the
 * same names therefore reach the new engine, while a service that a caller has kept still belongs
 * to the old one. With no engine running, a read throws InvalidOperationException.
 */
namespace Tavrin.Platform;

/// <summary>
/// The running engine's services. Every project imports these statically, so a component simply writes
/// <c>Clock.Delta</c> or <c>Log.Warning(...)</c>, while all state stays in the <see cref="Engine"/> and goes with it.
/// </summary>
public static class Services
{
    public static GameClock Clock => Engine.Current.Clock;

    public static GameLog Log => Engine.Current.Log;

    /// <summary>
    /// Settled when a scene unloads, and in Engine.Dispose before the preferences close.
    /// </summary>
    public static DataFolder Files => Engine.Current.Files;

    public static PreferenceStore Preferences => Engine.Current.Preferences;

    public static SaveWatch SaveFailures => Engine.Current.SaveFailures;

    public static LinkOpener Links => Engine.Current.Links;

    public static StoreBridge Stores => Engine.Current.Stores;

    public static AdNetwork Ads => Engine.Current.Ads;

    /// <summary>
    /// Starts from the seed in EngineOptions, so adding or reordering draws changes the later
    /// results of a repeated run.
    /// </summary>
    public static RandomSource Chance => Engine.Current.Chance;

    public static SceneDirector Scenes => Engine.Current.Scenes;

    public static SceneSearch Find => Engine.Current.Find;

    public static NavigationMesh Navigation => Engine.Current.Navigation;

    public static InputState Input => Engine.Current.Input;

    public static VirtualControls Controls => Engine.Current.Controls;

    public static UserInterface Interface => Engine.Current.Interface;

    public static PhysicsWorld Physics => Engine.Current.Physics;

    public static VehicleManager Vehicles => Engine.Current.Vehicles;

    public static DisplaySettings Display => Engine.Current.Display;

    public static SceneDrawing Drawing => Engine.Current.Drawing;

    public static SceneAtmosphere Atmosphere => Engine.Current.Atmosphere;

    public static AudioService Audio => Engine.Current.Audio;

    /// <summary>
    /// Supplied by the host through EngineOptions, not made by the engine.
    /// </summary>
    public static IDevice Device => Engine.Current.Device;
}
