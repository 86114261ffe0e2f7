namespace Tavrin.Platform;

/// <summary>How a control that cannot be used is drawn, with everything on it.</summary>
/// <param name="Alpha">What is left of its opacity.</param>
/// <param name="Saturation">What is left of its colour; 0 is grey.</param>
/// <param name="Light">Above 0 towards white, below 0 towards black.</param>
public readonly record struct Dimming(float Alpha, float Saturation, float Light)
{
    public static Dimming Greyed { get; } = new(0.55f, 0.15f, 0);
}
