using System.IO;
using NLayer;

namespace Tavrin.Platform;

sealed class Mp3Decoder(Stream file) : FileDecoder(file)
{
    readonly MpegFile mpeg = new(file);

    public override int SampleRate => mpeg.SampleRate;

    public override int Channels => mpeg.Channels;

    public override long Frames => (long)(mpeg.Duration.TotalSeconds * SampleRate);

    protected override void MoveTo(long frame) => mpeg.Time = TimeSpan.FromSeconds(frame / (double)SampleRate);

    protected override int Decode(float[] samples) => mpeg.ReadSamples(samples, 0, samples.Length);
}
