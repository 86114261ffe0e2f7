using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Tasks;
using Microsoft.Win32;

namespace Tavrin.Desktop;

/// <summary>
/// Knows whether some program takes links of a scheme. The system is asked once for each scheme, away from the game's thread: on
/// Linux that starts a program, which can take a second, and a press of a button must not hold up a frame for it.
/// </summary>
/// <param name="askSystem">Finds out for one scheme; it may take its time.</param>
public sealed class SchemeHandlers(Func<string, bool> askSystem)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ConcurrentDictionary<string, Task<bool>> answers = new();

    /// <summary>Asks this machine.</summary>
    public SchemeHandlers()
        : this(AskSystem)
    {
    }

    /// <summary>Starts finding out, unless that has been started already, so that the answer is ready before anyone needs it.</summary>
    public Task<bool> LookUp(string scheme) => answers.GetOrAdd(scheme, static (scheme, ask) => Task.Run(() => ask(scheme)), askSystem);

    /// <summary>Whether a program is known to take the scheme's links. Until the system has answered, none is.</summary>
    public bool Exists(string scheme)
    {
        if (!Uri.CheckSchemeName(scheme)) return false;
        if (scheme is "http" or "https" or "file") return true;
        var answer = LookUp(scheme);
        return answer.IsCompletedSuccessfully && answer.Result;
    }

    static bool AskSystem(string scheme)
    {
        if (!OperatingSystem.IsWindows()) return OperatingSystem.IsLinux() && DesktopKnows(scheme);

        using var key = Registry.ClassesRoot.OpenSubKey(scheme);
        return key?.GetValue("URL Protocol") is not null;
    }

    static bool DesktopKnows(string scheme)
    {
        var query = new ProcessStartInfo("xdg-mime", ["query", "default", $"x-scheme-handler/{scheme}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(query)!;
            if (process.WaitForExit(Patience)) return !string.IsNullOrWhiteSpace(process.StandardOutput.ReadToEnd());
            process.Kill(entireProcessTree: true);
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
