namespace Tavrin.Content;

/// <summary>One entry of the parts catalogue.</summary>
/// <param name="Name">As the player reads it.</param>
/// <param name="Draw">Models the part for a car, in that car's space; null for a part with no shape.</param>
public sealed record CarPart(string Name, Action<MeshBuilder, CarDesign>? Draw = null)
{
    /// <summary>For parts that differ in colour alone: the colour to show on the button.</summary>
    public Colour? Swatch { get; init; }

    /// <summary>What it changes about the car when it is fitted.</summary>
    public Action<CarFinish>? Effect { get; init; }

    /// <summary>Adds what brings it to life, given the renderer of its shape.</summary>
    public Action<MeshRenderer>? Animate { get; init; }
}
