namespace Tavrin.Tests;

/// <summary>Runs a headless engine by game time rather than by frames.</summary>
static class HostSteps
{
    public static void RunSeconds(this HeadlessHost host, float seconds) =>
        host.RunFrames((int)MathF.Round(seconds / host.FrameSeconds));

    /// <summary>Runs until the condition holds; false if it does not within the time.</summary>
    public static bool RunUntil(this HeadlessHost host, Func<bool> condition, float withinSeconds)
    {
        for (float waited = 0; !condition(); waited += host.FrameSeconds)
        {
            if (waited >= withinSeconds) return false;
            host.RunFrames();
        }

        return true;
    }
}
