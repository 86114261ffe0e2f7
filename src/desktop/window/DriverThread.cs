using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>
/// Asks Mesa, the usual OpenGL on Linux, to take the game's calls on a thread of its own. Without a graphics card, its software
/// renderer shades and sorts every triangle on the thread that hands it over, which would otherwise be the game's: one frame's world
/// then costs the game's thread as much as all its own work, and the renderer's other threads wait for it.
/// </summary>
static partial class DriverThread
{
    const string Setting = "mesa_glthread";

    /// <summary>
    /// The software renderer fills triangles on a thread for each core. Those two threads decide how soon a frame is done, so the
    /// fillers, which idle most of a frame, leave them a core each.
    /// </summary>
    const string Fillers = "LP_NUM_THREADS";

    const int CoresKept = 2, FewestCoresToShare = 5;

    /// <summary>Call it before the first window opens. A player who chose either way keeps the choice.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // The driver reads the C library's environment, which is not the one that .NET keeps.
            if (Environment.GetEnvironmentVariable(Setting) is null) _ = SetEnvironment(Setting, "true", overwrite: 0);
            int cores = Environment.ProcessorCount;
            if (Environment.GetEnvironmentVariable(Fillers) is null && cores >= FewestCoresToShare)
                _ = SetEnvironment(Fillers, $"{cores - CoresKept}", overwrite: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; the driver keeps to its own default.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
