namespace Tavrin.Content;

/// <summary>The tuning of a Persian mode: how many cents each of C, D, E, F, G, A and B lies from its natural pitch.</summary>
sealed class Mode(float c = 0, float d = 0, float e = 0, float f = 0, float g = 0, float a = 0, float b = 0)
{
    public const string Letters = "CDEFGAB";

    const float MiddleC = 261.63f;

    /// <summary>The koron lies between flat and natural.</summary>
    const float Koron = -55, Flat = -100, Sharp = 100;

    public static readonly Mode MahurOnC = new();
    public static readonly Mode ShurOnD = new(e: Koron, b: Flat);
    public static readonly Mode EsfahanOnG = new(e: Koron, f: Sharp, b: Flat);
    public static readonly Mode ChahargahOnC = new(d: Koron, a: Koron);

    readonly float[] cents = [c, 200 + d, 400 + e, 500 + f, 700 + g, 900 + a, 1100 + b];

    /// <summary>The pitch so many scale steps above (or below) middle C.</summary>
    public float Hertz(int degree)
    {
        int octave = (int)MathF.Floor(degree / (float)Letters.Length);
        return MiddleC * MathF.Pow(2, octave + cents[degree - octave * Letters.Length] / 1200);
    }
}
