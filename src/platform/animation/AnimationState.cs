namespace Tavrin.Platform;

/// <summary>A clip's place in a blend, with the graph's channel for each of its tracks.</summary>
sealed record BlendPoint(float Threshold, AnimationClip Clip, int[] Channels);

/// <summary>One clip, or several blended by a parameter, that an animator's layer can be in.</summary>
/// <param name="Parameter">The index of the parameter that blends the clips, or -1.</param>
/// <param name="Paced">The thresholds are ground speeds, and the cycle keeps step with the parameter.</param>
sealed record AnimationState(string Name, int Layer, BlendPoint[] Points, int Parameter, bool Paced)
{
    const float StandingSpeed = 0.01f;

    /// <summary>The two clips on either side of a parameter's value, and the second one's weight.</summary>
    public (BlendPoint Low, BlendPoint High, float Weight) Around(float value)
    {
        if (Paced) value = MathF.Abs(value);
        int low = 0;
        while (low + 1 < Points.Length && Points[low + 1].Threshold <= value) low++;
        var high = Points[Math.Min(low + 1, Points.Length - 1)];
        return (Points[low], high, Maths.InverseLerp(Points[low].Threshold, high.Threshold, value));
    }

    public AnimationClip DominantClip(float value)
    {
        var (low, high, weight) = Around(value);
        return weight < 0.5f ? low.Clip : high.Clip;
    }

    /// <summary>
    /// Cycles a second. A paced cycle covers one blended stride, so feet hold the ground; a negative speed plays it backwards.
    /// </summary>
    public float Rate(float value)
    {
        var (low, high, weight) = Around(value);
        if (!Paced || MathF.Abs(value) < StandingSpeed) return 1 / Maths.Lerp(low.Clip.Length, high.Clip.Length, weight);
        return value / Maths.Lerp(low.Threshold * low.Clip.Length, high.Threshold * high.Clip.Length, weight);
    }
}
