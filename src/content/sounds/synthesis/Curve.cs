namespace Tavrin.Content;

/// <summary>A value over the seconds of a sound: a pitch, a cut-off or a level. A plain number is a curve that stays put.</summary>
readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    /// <summary>Closes in on <paramref name="to"/>, covering about two thirds of what is left every <paramref name="seconds"/>.</summary>
    public static Curve Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    public static Curve Wobble(float centre, float depth, float hertz) => new(time => centre + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Eases from point to point, and holds the first and last values outside them.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time) next++;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Maths.Ease(Maths.InverseLerp(from.Time, to.Time, time)));
    });
}
