using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>
/// Hands the system back what the C allocator holds free. A software driver compiling shaders on several threads leaves tens of
/// megabytes in those threads' arenas, which would otherwise stay with the game for as long as it runs.
/// </summary>
static partial class SpareMemory
{
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its memory its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
