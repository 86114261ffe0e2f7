using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The system's file dialog. It answers on a thread of its own, so answers wait here for the game's.</summary>
sealed unsafe class SongDialog(SDL_Window* window)
{
    const string Title = "Select Audio";

    /// <summary>SDL reads it for as long as a dialog is open, so it is never freed.</summary>
    static readonly SDL_DialogFileFilter* Songs = NewFilter("MP3, Ogg, WAV", "mp3;ogg;wav");

    readonly ConcurrentQueue<(Action<string?> Picked, string? Path)> answers = new();
    volatile bool isOpen;

    /// <summary>While one dialog is open, a request for another is answered with nothing.</summary>
    public void Show(Action<string?> picked)
    {
        if (isOpen)
        {
            answers.Enqueue((picked, null));
            return;
        }

        isOpen = true;
        var request = GCHandle.Alloc((this, picked));
        var settings = SDL_CreateProperties();
        SDL_SetStringProperty(settings, SDL_PROP_FILE_DIALOG_TITLE_STRING, Title);
        SDL_SetPointerProperty(settings, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetPointerProperty(settings, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Songs);
        SDL_SetNumberProperty(settings, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &Answer, GCHandle.ToIntPtr(request), settings);
        SDL_DestroyProperties(settings);
    }

    public void DeliverAnswer()
    {
        if (answers.TryDequeue(out var answer)) answer.Picked(answer.Path);
    }

    // The list is null if there is no dialog on this system, and empty if the player cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint userData, byte** files, int filter)
    {
        var request = GCHandle.FromIntPtr(userData);
        var (dialog, picked) = ((SongDialog, Action<string?>))request.Target!;
        request.Free();
        string? path = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        dialog.answers.Enqueue((picked, string.IsNullOrEmpty(path) ? null : path));
        dialog.isOpen = false;
    }

    static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
