/*
 * Loads songs in several formats from a file on disk and listens to the result through a
 * Recording. The WAV files are built byte by byte here, while the other formats come from
 * resources embedded in the test assembly. Load writes the bytes under the engine's home folder
 * before handing the path to Audio.
 */
using System.IO;

namespace Tavrin.Tests;

/// <summary>Every sample song is a second of silence and then a second of 440 Hz at half scale, on the left only, at 32 kHz.</summary>
public sealed class AudioFileTests : EngineTest
{
    const int Rate = 32000;

    [Theory]
    [InlineData("mp3")]
    [InlineData("ogg")]
    [InlineData("wav8")]
    [InlineData("wav16")]
    [InlineData("wav24")]
    public void ASongLoadsFromAnAwkwardPathAndPlaysFromWhereItIsSought(string format)
    {
        var clip = Load(Song(format))!;
        Assert.Equal("آهنگ #1 100%", clip.Name);
        Assert.Equal(2, clip.Length, 0.1f);

        var source = Spawn(new AudioSource(clip) { PlayOnStart = true });
        Assert.Equal(0, new Recording(Host).Run(0.2f).Peak, 0.01f);
        // From 1.3 the half second recorded stays inside the tone. A sine of peak 0.5 has a root
        // mean square of about 0.354, and the right channel must stay silent.
        source.Time = 1.3f;
        var loudness = new Recording(Host).Run(0.5f).Loudness;
        Assert.InRange(loudness.X, 0.3f, 0.37f);
        Assert.InRange(loudness.Y, 0, 0.02f);
    }

    [Fact]
    public void WhatIsNotAudioGivesNoClip()
    {
        var random = new RandomSource(1);
        byte[] junk = [.. Enumerable.Range(0, 50_000).Select(_ => (byte)random.Index(256))];
        // The cases are an empty file, plain text, noise, noise behind a genuine signature, and a
        // WAV whose 40 bytes end halfway through its 16-byte format block.
        byte[][] files = [[], "Just some words."u8.ToArray(), junk, [.. "RIFF"u8, .. junk], [.. "OggS"u8, .. junk], Song("wav16")[..40]];
        Assert.All(files, bytes => Assert.Null(Load(bytes)));
        Assert.Null(Audio.Load(Path.Combine(Host.Engine.Home, "missing.mp3")).Clip);
    }

    static byte[] Song(string format)
    {
        if (format.StartsWith("wav", StringComparison.Ordinal)) return Wav(short.Parse(format[3..]));
        using var reader = new BinaryReader(typeof(AudioFileTests).Assembly.GetManifestResourceStream($"tone.{format}")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    static byte[] Wav(short bits)
    {
        int width = bits / 8;
        // The highest bytes of the 32-bit value are kept, in little-endian order. Eight-bit WAV is
        // unsigned, so the sign bit is flipped and silence becomes 128 instead of 0.
        byte[] Sample(float value) => BitConverter.GetBytes((int)(value * int.MaxValue) ^ (bits == 8 ? int.MinValue : 0))[^width..];
        byte[] Frame(int i) => [.. Sample(i < Rate ? 0 : 0.5f * MathF.Sin(MathF.Tau * 440 * i / Rate)), .. Sample(0)];
        byte[] Number(int value) => BitConverter.GetBytes(value);
        byte[] Chunk(ReadOnlySpan<byte> name, byte[] content) => [.. name, .. Number(content.Length), .. content];

        byte[] format = [1, 0, 2, 0, .. Number(Rate), .. Number(Rate * 2 * width), (byte)(2 * width), 0, (byte)bits, 0];
        byte[] samples = [.. Enumerable.Range(0, 2 * Rate).SelectMany(Frame)];
        // An unknown chunk of odd length comes first, followed by the padding byte that RIFF
        // requires. A reader that does not skip both never finds the format.
        return Chunk("RIFF"u8, [.. "WAVE"u8, .. Chunk("note"u8, [1, 2, 3]), 0, .. Chunk("fmt "u8, format), .. Chunk("data"u8, samples)]);
    }

    AudioClip? Load(byte[] bytes)
    {
        // The name mixes non-Latin letters and spaces with # and %, which have special meanings if
        // a path is treated as a URI.
        string path = Path.Combine(Host.Engine.Home, "آهنگ #1 100%.song");
        File.WriteAllBytes(path, bytes);
        return Audio.Load(path).Clip;
    }
}
