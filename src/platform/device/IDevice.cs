namespace Tavrin.Platform;

/// <summary>The machine around the game.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>Hands a link to whatever the system has registered for its scheme; false if nothing took it.</summary>
    bool Open(Uri link);

    /// <summary>Whether the system has a program for links of this scheme.</summary>
    bool HasHandlerFor(string scheme);

    /// <summary>Lets the player choose a song. Calls back in a later frame, with null if nothing was chosen.</summary>
    void PickAudioFile(Action<string?> picked);

    /// <summary>Frees everything that nothing refers to any more. It stalls the game, so do it behind a loading screen.</summary>
    void CollectGarbage() => GC.Collect();

    /// <summary>Called by the engine at the start of each frame, to deliver answers that have arrived.</summary>
    void DeliverAnswers();
}
