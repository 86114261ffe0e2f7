namespace Tavrin.Content;

/// <summary>A tiled room: four delays of unrelated lengths that feed each other, a little duller each time round.</summary>
sealed class Hall
{
    const float Feedback = 0.8f, Brightness = 0.45f, Wet = 0.2f;

    /// <summary>Bass is kept out of the room, where it would only boom.</summary>
    const float BassGlide = MathF.Tau * 220 / AudioMixer.SampleRate;

    readonly float[][] delays = [new float[1433], new float[1867], new float[2351], new float[2897]];
    readonly int[] heads = new int[4];
    Vector4 returning;
    float bass;

    public Vector2 Run(Vector2 dry)
    {
        float mono = (dry.X + dry.Y) / 2 + Wave.Floor;
        bass += (mono - bass) * BassGlide;
        var oldest = new Vector4(delays[0][heads[0]], delays[1][heads[1]], delays[2][heads[2]], delays[3][heads[3]]);
        returning = Vector4.Lerp(returning, oldest, Brightness);

        // Taking half the sum from each scatters every delay into all four without gaining or losing energy.
        var scattered = (returning - new Vector4(Vector4.Sum(returning) / 2)) * Feedback + new Vector4(mono - bass + Wave.Floor);
        for (int i = 0; i < delays.Length; i++)
        {
            delays[i][heads[i]] = scattered[i];
            if (++heads[i] == delays[i].Length) heads[i] = 0;
        }

        return dry + new Vector2(returning.X - returning.Z, returning.Y - returning.W) * Wet;
    }
}
