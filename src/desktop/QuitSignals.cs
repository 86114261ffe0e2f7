using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>
/// Ctrl+C and a shutdown end the game as the close button does, so that settings not yet flushed are kept. It listens from the
/// start, before anything slow, so that a signal while the game is starting ends it the same orderly way; it is passed on to the
/// engine once there is one. A second signal is left to end a game that hangs.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile Engine? engine;
    volatile bool requested;

    public QuitSignals() =>
        registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, OnSignal));

    /// <summary>Whether a signal has asked the game to end.</summary>
    public bool Requested => requested;

    /// <summary>Passes the signals on to this engine, including one that came while it was being made.</summary>
    public void Follow(Engine engine)
    {
        this.engine = engine;
        if (requested) engine.Quit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    // Called on a thread of the runtime's; the engine's flag is only read by the game's thread between frames.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !requested && engine?.QuitRequested != true;
        requested = true;
        engine?.Quit();
    }
}
