using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The desktop around the game: its memory, its browser and its file dialog.</summary>
sealed unsafe class DesktopDevice(SDL_Window* window) : IDevice
{
    readonly SongDialog dialog = new(window);
    readonly SchemeHandlers handlers = LookingUpStores(new SchemeHandlers());

    public int MemoryMegabytes => SDL_GetSystemRAM();

    // SDL hands the link over as one argument, never through a shell.
    public bool Open(Uri link) => link.IsAbsoluteUri && HasHandlerFor(link.Scheme) && SDL_OpenURL(link.AbsoluteUri);

    public bool HasHandlerFor(string scheme) => handlers.Exists(scheme);

    public void PickAudioFile(Action<string?> picked) => dialog.Show(picked);

    public void DeliverAnswers() => dialog.DeliverAnswer();

    // The stores' buttons ask at a press; by then the system has long answered.
    static SchemeHandlers LookingUpStores(SchemeHandlers handlers)
    {
        foreach (string scheme in StoreBridge.Schemes) handlers.LookUp(scheme);
        return handlers;
    }
}
