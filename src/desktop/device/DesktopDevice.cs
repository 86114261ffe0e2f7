using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The desktop around the game: its memory, its browser and its file dialog.</summary>
sealed unsafe class DesktopDevice(SDL_Window* window) : IDevice
{
    readonly SongDialog dialog = new(window);

    public int MemoryMegabytes => SDL_GetSystemRAM();

    // SDL hands the link over as one argument, never through a shell.
    public bool Open(Uri link) => link.IsAbsoluteUri && HasHandlerFor(link.Scheme) && SDL_OpenURL(link.AbsoluteUri);

    public bool HasHandlerFor(string scheme) => SchemeHandlers.Exists(scheme);

    public void PickAudioFile(Action<string?> picked) => dialog.Show(picked);

    public void DeliverAnswers() => dialog.DeliverAnswer();
}
