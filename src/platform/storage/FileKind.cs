using System.IO;
using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>
/// Tells a plain file from the other things a name can stand for. The runtime tells only folders apart, and the others do harm where
/// a save is expected: opening a pipe waits for a writer that never comes, a device may never end, and a socket cannot be opened.
/// </summary>
static partial class FileKind
{
    // Linux's own numbers, the same on every processor it runs on.
    const int CurrentFolder = -100;
    const uint TypeOnly = 0x1;
    const int ModeOffset = 28;
    const int StatxSize = 256;

    /// <summary>
    /// Null for a plain file or nothing at all; else what stands there, as "a folder", "a pipe", "a device" or "a socket". Links are
    /// followed: a link to a pipe is a pipe. Off Linux only folders are told apart.
    /// </summary>
    public static string? OtherThanFile(string path)
    {
        if (Directory.Exists(path)) return "a folder";
        if (!OperatingSystem.IsLinux()) return null;
        return ModeOf(path) switch
        {
            null or 0x8000 => null,
            0x1000 => "a pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            0x4000 => "a folder",
            _ => "something else",
        };
    }

    /// <summary>The type bits of what the path names, links followed; null if it names nothing that can be looked at.</summary>
    static unsafe int? ModeOf(string path)
    {
        byte* status = stackalloc byte[StatxSize];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0) return null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library too old to ask: the read that follows finds out, as it did before.
            return null;
        }

        return *(ushort*)(status + ModeOffset) & 0xF000;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* status);
}
