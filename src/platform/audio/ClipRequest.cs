using System.Threading.Tasks;

namespace Tavrin.Platform;

/// <summary>A sound file that is being opened. Wait until it is done, then take the clip.</summary>
public sealed class ClipRequest
{
    readonly Task<AudioClip?> opening;

    internal ClipRequest(Task<AudioClip?> opening) => this.opening = opening;

    public bool IsDone => opening.IsCompleted;

    /// <summary>Null until it is done, and for a file that is missing, damaged or not audio.</summary>
    public AudioClip? Clip => opening.IsCompletedSuccessfully ? opening.Result : null;
}
