namespace Tavrin.Platform;

/// <summary>One reading of a clip. It is used off the game's thread, so it must not touch the engine.</summary>
public interface ISampleStream : IDisposable
{
    void Seek(long frame);

    /// <summary>Fills the buffer with frames of left (X) and right (Y), and says how many; 0 at the end.</summary>
    int Read(Span<Vector2> frames);
}
