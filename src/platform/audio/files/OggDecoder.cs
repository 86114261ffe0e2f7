/*
 * Decodes Ogg Vorbis by handing seeks and reads to one VorbisReader, which leaves the file open
 * because the base class disposes it; positions count frames, not single samples.
 */
using System.IO;
using NVorbis;

namespace Tavrin.Platform;

sealed class OggDecoder(Stream file) : FileDecoder(file)
{
    readonly VorbisReader vorbis = new(file, closeOnDispose: false);

    public override int SampleRate => vorbis.SampleRate;

    public override int Channels => vorbis.Channels;

    public override long Frames => vorbis.TotalSamples;

    protected override void MoveTo(long frame) => vorbis.SamplePosition = frame;

    protected override int Decode(float[] samples) => vorbis.ReadSamples(samples, 0, samples.Length);
}
