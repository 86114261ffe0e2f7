/*
 * Moves the director to skipToTime and evaluates it there at once; a missing or stopped director
 * is left alone.
 */
namespace Tavrin.Game.Flow;

/// <summary>Jumps a playing cut-scene ahead.</summary>
public sealed class TimelineSkipper : Component
{
    public TimelinePlayer? director;
    public double skipToTime;

    public void SkipTimeline()
    {
        if (director.OrNull() is not { IsPlaying: true } playing) return;

        playing.Time = skipToTime;
        playing.Evaluate();
    }
}
