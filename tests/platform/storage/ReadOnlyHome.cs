using System.Diagnostics;
using System.IO;
using System.Runtime.Versioning;

namespace Tavrin.Tests;

/// <summary>
/// Makes a home and the files in it refuse every write until disposed. The permissions alone refuse a player; the superuser
/// passes them, so for it the files are also made immutable.
/// </summary>
[UnsupportedOSPlatform("windows")]
sealed class ReadOnlyHome : IDisposable
{
    const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    const UnixFileMode Enterable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    readonly string[] files;
    readonly string home;

    public ReadOnlyHome(string home)
    {
        this.home = home;
        files = Directory.GetFiles(home);
        foreach (string file in files) File.SetUnixFileMode(file, Readable);
        File.SetUnixFileMode(home, Readable | Enterable);
        if (Environment.IsPrivilegedProcess) Immutable("+i");

        string probe = Path.Combine(home, "probe");
        Assert.ThrowsAny<Exception>(() => File.WriteAllText(probe, ""));
        Assert.ThrowsAny<Exception>(() => File.AppendAllText(files[0], ""));
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess) Immutable("-i");
        File.SetUnixFileMode(home, Readable | Enterable | UnixFileMode.UserWrite);
        foreach (string file in files) File.SetUnixFileMode(file, Readable | UnixFileMode.UserWrite);
    }

    void Immutable(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, home, .. files]) { RedirectStandardError = true })!;
        string complaint = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} failed: {complaint}");
    }
}
