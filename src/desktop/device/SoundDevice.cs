using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>Feeds the engine's mix to the sound card, on SDL's audio thread. Without a card the game plays on in silence.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2, ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    readonly AudioOutput? output;
    GCHandle self;
    volatile Exception? failure;

    public SoundDevice(Engine engine)
    {
        engine.Audio.WorksInBackground = true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        if (stream is null) return;
        output = engine.Audio.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Logs what has gone wrong on the audio thread since the last call, if anything.</summary>
    public void ReportFailure()
    {
        if (failure is not { } exception) return;
        failure = null;
        Log.Exception(exception, "the sound mixer");
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(handle).Target!;
        if (device.output is not { } output) return;
        float* chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
            {
                output.Pull(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached SDL would end the process, and the log belongs to the game's thread.
            device.failure = exception;
        }
    }
}
