namespace Tavrin.Platform;

/// <summary>A machine with no desktop: links are remembered instead of opened, and the file dialog gives a set answer.</summary>
public sealed class HeadlessDevice : IDevice
{
    readonly Queue<Action<string?>> dialogs = new();

    public int MemoryMegabytes { get; set; } = 16384;

    public HashSet<string> Schemes { get; } = ["http", "https", "file"];

    public List<Uri> OpenedLinks { get; } = [];

    public string? FileToPick { get; set; }

    /// <summary>How often a garbage collection was asked for. None is made: without a screen it would only cost time.</summary>
    public int Collections { get; private set; }

    public bool Open(Uri link)
    {
        if (!HasHandlerFor(link.Scheme)) return false;
        OpenedLinks.Add(link);
        return true;
    }

    public bool HasHandlerFor(string scheme) => Schemes.Contains(scheme);

    public void PickAudioFile(Action<string?> picked) => dialogs.Enqueue(picked);

    public void CollectGarbage() => Collections++;

    public void DeliverAnswers()
    {
        for (int open = dialogs.Count; open > 0; open--) dialogs.Dequeue()(FileToPick);
    }
}
