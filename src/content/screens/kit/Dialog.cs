namespace Tavrin.Content;

/// <summary>A panel over a dimmed screen, which keeps pointer and keys from all behind it. It is open while its object is active.</summary>
public sealed class Dialog : Component
{
    /// <summary>The column to add the content to.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The top row. What is added to it, the wallet say, stands beside the close button.</summary>
    public required SceneObject Header { get; init; }

    public required Label Title { get; init; }

    /// <summary>Has the Esc key and closes the dialog. Wire to it whatever else closing should do.</summary>
    public required Button CloseButton { get; init; }

    public void Open() => Owner.Activate();

    public void Close() => Owner.Deactivate();
}
