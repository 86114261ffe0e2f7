using System.Diagnostics;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>Holds the loop to a frame rate and says how long each frame took.</summary>
sealed class FramePacer
{
    /// <summary>A frame this near its time is not held back: the screen's sync is pacing it, and a wait would miss a refresh.</summary>
    const double SyncSlack = 0.002;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last. A rate of 0 never waits.</summary>
    public float NextFrame(int framesPerSecond, bool verticalSync)
    {
        double early = framesPerSecond > 0 ? lastFrame + 1.0 / framesPerSecond - watch.Elapsed.TotalSeconds : 0;
        if (early > (verticalSync ? SyncSlack : 0)) SDL_DelayPrecise((ulong)(early * 1e9));

        double now = watch.Elapsed.TotalSeconds, seconds = now - lastFrame;
        lastFrame = now;
        return (float)seconds;
    }
}
