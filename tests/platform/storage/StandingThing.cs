using System.Diagnostics;
using System.IO;
using System.Net.Sockets;
using System.Threading.Tasks;

namespace Tavrin.Tests;

/// <summary>Something other than a plain file where the game expects one: a folder, a pipe, a device, a socket, or a link to one.</summary>
sealed class StandingThing : IDisposable
{
    readonly string path;
    readonly string kind;
    readonly DirectoryInfo aside = Directory.CreateTempSubdirectory("tavrin-aside-");
    Socket? socket;

    StandingThing(string path, string kind) => (this.path, this.kind) = (path, kind);

    /// <param name="what">"folder", "pipe", "link to a pipe", "link to a device" or "socket".</param>
    public static StandingThing Put(string what, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var thing = new StandingThing(path, what.StartsWith("link", StringComparison.Ordinal) ? "symbolic link" : what);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(Path.Combine(thing.aside.FullName, "pipe"));
                File.CreateSymbolicLink(path, Path.Combine(thing.aside.FullName, "pipe"));
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "socket":
                thing.socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                thing.socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            default:
                throw new ArgumentException($"Nothing is known as '{what}'.", nameof(what));
        }

        Assert.True(thing.IsThere(), $"No {what} could be made at {path}.");
        return thing;
    }

    /// <summary>Whether it still stands where it was put, as what it was.</summary>
    public bool IsThere() =>
        kind == "folder" ? Directory.Exists(Path.Combine(path, "inside")) : Run("stat", "-c", "%F", path) == (kind == "pipe" ? "fifo" : kind);

    /// <summary>
    /// Runs what opens it on another thread. If that still waits for the other end of a pipe after a long while, opens that end, so
    /// that the test fails rather than hangs.
    /// </summary>
    public T Opening<T>(Func<T> open)
    {
        var opening = Task.Run(open);
        if (Task.WaitAny([opening], TimeSpan.FromSeconds(30)) < 0)
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            Task.WaitAny(opening);
            Assert.Fail($"Opening {path} waited for the other end of a pipe.");
        }

        return opening.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        socket?.Dispose();
        aside.Delete(recursive: true);
    }

    static void MakePipe(string path) => Run("mkfifo", path);

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return output;
    }
}
