namespace Tavrin.Game.Driving.CarKit;

/// <summary>An engine's power by its revs: straight lines between points given in rising order, and level beyond the ends.</summary>
public sealed class PowerCurve(params (float Revs, float Power)[] points)
{
    public float At(float revs)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (low, high) = (points[i - 1], points[i]);
            if (revs <= high.Revs) return Maths.Lerp(low.Power, high.Power, Maths.InverseLerp(low.Revs, high.Revs, revs));
        }

        return points.Length > 0 ? points[^1].Power : 0;
    }
}
