namespace Tavrin.Platform;

/// <summary>Holds back the data folder's writes and the preferences' flushes until it is disposed: see <see cref="DataFolder.Together"/>.</summary>
public readonly struct SavePoint(DataFolder files) : IDisposable
{
    public void Dispose() => files?.EndTogether();
}
