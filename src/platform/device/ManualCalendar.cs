namespace Tavrin.Platform;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualCalendar : TimeProvider
{
    DateTimeOffset now = new(2030, 3, 21, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
