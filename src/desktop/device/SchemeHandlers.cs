using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Win32;

namespace Tavrin.Desktop;

/// <summary>Asks the system whether some program takes links of a scheme.</summary>
static class SchemeHandlers
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    public static bool Exists(string scheme)
    {
        if (!Uri.CheckSchemeName(scheme)) return false;
        if (scheme is "http" or "https" or "file") return true;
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
