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

    /// <summary>Call it before the first window opens. A player who chose either way keeps the choice.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null) return;
        try
        {
            // The driver reads the C library's environment, which is not the one that .NET keeps.
            _ = SetEnvironment(Setting, "true", overwrite: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; the driver keeps to its own default.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
