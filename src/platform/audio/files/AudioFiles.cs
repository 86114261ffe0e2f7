using System.IO;

namespace Tavrin.Platform;

/// <summary>Turns the player's own files into clips.</summary>
static class AudioFiles
{
    const int LowestSampleRate = 4000, HighestSampleRate = 384_000, MostChannels = 8;

    /// <summary>Null for anything that does not decode. The decoders throw all manner of things at damaged input.</summary>
    public static AudioClip? TryOpen(string path)
    {
        try
        {
            using var decoder = DecoderFor(path);
            bool sane = decoder is { SampleRate: >= LowestSampleRate and <= HighestSampleRate, Channels: >= 1 and <= MostChannels };
            if (!sane || decoder.Frames <= 0 || decoder.Read(new Vector2[1]) == 0) return null;
            float length = decoder.Frames / (float)decoder.SampleRate;
            return new AudioClip(Path.GetFileNameWithoutExtension(path), length, decoder.SampleRate, () => Reopen(path));
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>A song that has been moved or deleted since it was chosen plays as silence.</summary>
    static ISampleStream Reopen(string path)
    {
        try
        {
            return DecoderFor(path);
        }
        catch (Exception)
        {
            return AudioClip.Synthesised("Silence", 0, static _ => { }).Open();
        }
    }

    static FileDecoder DecoderFor(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            Span<byte> magic = stackalloc byte[4];
            file.ReadExactly(magic);
            file.Position = 0;
            if (magic.SequenceEqual("RIFF"u8)) return new WavDecoder(file);
            if (magic.SequenceEqual("OggS"u8)) return new OggDecoder(file);

            // An MP3 decoder finds what look like frames in almost any bytes, so the file must begin as one.
            if (magic.StartsWith("ID3"u8) || magic is [0xFF, >= 0xE0, ..]) return new Mp3Decoder(file);
            throw new InvalidDataException("Not a sound file.");
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
