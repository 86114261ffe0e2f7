namespace Tavrin.Game.Flow;

/// <summary>Fades for the music components.</summary>
static class VolumeFades
{
    /// <summary>Steps of a routine that move the volume evenly, on game time.</summary>
    public static IEnumerable<Wait> Fade(this AudioSource source, float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            source.Volume = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        source.Volume = to;
    }
}
