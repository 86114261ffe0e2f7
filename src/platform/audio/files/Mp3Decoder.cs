using System.IO;
using NLayer;

namespace Tavrin.Platform;

sealed class Mp3Decoder(Stream file) : FileDecoder(file)
{
    /// <summary>An MP3 frame borrows bits from those before it, so the first few after a jump decode as a loud squawk.</summary>
    const double RunUpSeconds = 0.4;

    readonly MpegFile mpeg = new(file);

    public override int SampleRate => mpeg.SampleRate;

    public override int Channels => mpeg.Channels;

    public override long Frames => (long)(mpeg.Duration.TotalSeconds * SampleRate);

    protected override void MoveTo(long frame)
    {
        long runUp = Math.Min(frame, (long)(RunUpSeconds * SampleRate));
        mpeg.Time = TimeSpan.FromSeconds((frame - runUp) / (double)SampleRate);
        Decode(new float[runUp * Channels]);
    }

    protected override int Decode(float[] samples) => mpeg.ReadSamples(samples, 0, samples.Length);
}
