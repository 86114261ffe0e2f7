namespace Tavrin.Content;

/// <summary>One load, with the goal lines for fetching it and for delivering it.</summary>
/// <param name="FeeLostPerSecond">Higher for a short way, so that a good run earns about the same on each.</param>
public sealed record HaulageJob(string Title, CargoKind Cargo, int FeeLostPerSecond, string Fetch, Place From, string Deliver, Place To);
