/*
 * Finds the concrete subclasses of Playtest and Benchmark in this assembly by reflection, and
 * creates one of each for lists sorted by ordinal name.
 */
namespace Tavrin.Playtest;

/// <summary>Every playtest and benchmark in this program.</summary>
static class Catalogue
{
    public static IReadOnlyList<Playtest> Playtests { get; } = [.. OneOfEach<Playtest>().OrderBy(p => p.Name, StringComparer.Ordinal)];

    public static IReadOnlyList<Benchmark> Benchmarks { get; } = [.. OneOfEach<Benchmark>().OrderBy(b => b.Name, StringComparer.Ordinal)];

    /// <summary>
    /// Each subclass needs a public constructor without parameters, or CreateInstance throws.
    /// </summary>
    static IEnumerable<T> OneOfEach<T>() =>
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
