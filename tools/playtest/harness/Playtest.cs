namespace Tavrin.Playtest;

/// <summary>A scripted player's goal and how it gets there. Every subclass is found by its name on the command line.</summary>
public abstract class Playtest
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    /// <summary>Whether <c>all</c> plays it. Off for tours that only take pictures.</summary>
    public virtual bool IsCheck => true;

    /// <summary>Whether the script deals with the first run's welcome itself.</summary>
    public virtual bool ReadsWelcome => false;

    /// <summary>Writes the saved game that the player starts from, before any scene is open. By default, a first run.</summary>
    public virtual void PrepareHome() { }

    /// <summary>Plays from the main menu. It may read the scene, but acts only through the player's keys and pointer.</summary>
    public abstract void Play(Player player);
}
