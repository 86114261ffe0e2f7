namespace Tavrin.Game.OnFoot;

/// <summary>Plays a cut-scene that is known only by the name of its object.</summary>
static class NamedTimeline
{
    /// <param name="notFound">The warning that the name follows if there is no such object.</param>
    public static void Play(string name, string notFound)
    {
        if (Find.Active(name) is not { } found)
        {
            Log.Warning(notFound + name);
        }
        else if (found.Get<TimelinePlayer>() is not { } timeline)
        {
            Log.Warning($"The object has no timeline player: {name}");
        }
        else
        {
            timeline.Play();
            Log.Info($"Timeline played on: {name}");
        }
    }
}
