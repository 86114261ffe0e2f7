namespace Tavrin.Playtest;

/// <summary>A fixed piece of work, timed. Every subclass is found by its name on the command line.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    public abstract IEnumerable<(string Key, double Value)> Measure(int quality);
}
