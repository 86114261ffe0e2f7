namespace Tavrin.Desktop;

/// <summary>Something on the graphics card that is let go when it is no longer drawn.</summary>
abstract class GpuResource : IDisposable
{
    public int LastUsedFrame { get; set; }

    /// <summary>How many OpenGL objects it holds.</summary>
    public abstract int ObjectCount { get; }

    public abstract void Dispose();
}
