namespace Tavrin.Platform;

/// <summary>A change of state that the animator makes by itself.</summary>
/// <param name="From">Null for any state.</param>
/// <param name="Parameter">The index of the parameter to test, or -1 to leave when the state has played to its end.</param>
sealed record AnimationTransition(AnimationState? From, AnimationState To, float FadeSeconds, int Parameter, bool Expected, bool Consumes);
