namespace Tavrin.Platform;

/// <summary>Where a sound is in the world, and so how much of it each ear gets.</summary>
readonly record struct SoundPlacement(Vector3 Position, float Spatial, float FullVolumeDistance, float SilentDistance)
{
    /// <summary>Never all in one ear, which is tiring on headphones.</summary>
    const float WidestPan = 0.75f;

    public Vector2 GainsAt(Transform? ears)
    {
        if (Spatial <= 0) return Vector2.One;
        var offset = ears is null ? Position : ears.DirectionToLocal(Position - ears.Position);
        float distance = MathF.Max(offset.Length(), MathF.Max(FullVolumeDistance, 0.01f));
        float loudness = FullVolumeDistance / distance * (1 - Maths.InverseLerp(SilentDistance / 2, SilentDistance, distance));
        float pan = offset.X / distance * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * loudness;
        return Vector2.Lerp(Vector2.One, placed, Maths.Clamp01(Spatial));
    }
}
