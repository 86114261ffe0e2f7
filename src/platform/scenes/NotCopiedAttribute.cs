namespace Tavrin.Platform;

/// <summary>Marks a settable property that is only a view of other state, so that a copy leaves it alone.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
