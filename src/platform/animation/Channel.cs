namespace Tavrin.Platform;

enum ChannelKind { Position, Rotation, Scale, Number }

/// <summary>
/// One animated property of an object, which is found by name below the animator. An empty name is the animator's own object.
/// </summary>
/// <param name="Setter">For a number: the delegate it was declared with, which tells it from other numbers of the same object.</param>
sealed record Channel(string Target, ChannelKind Kind, Delegate? Setter = null)
{
    public Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        Vector4.Lerp(from, Kind == ChannelKind.Rotation && Vector4.Dot(from, to) < 0 ? -to : to, weight);
}
