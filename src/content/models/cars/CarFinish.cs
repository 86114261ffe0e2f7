namespace Tavrin.Content;

/// <summary>One car's own materials, shared by its body and every part fitted to it. A lamp is lit by setting its emission.</summary>
public sealed class CarFinish : Component
{
    public Material Paint { get; } = CarSurfaces.Paint.Copy();

    public Material Rims { get; } = CarSurfaces.Rims.Copy();

    public Material Glass { get; } = CarSurfaces.Glass.Copy();

    public Material Trim { get; } = CarSurfaces.Trim.Copy();

    public Material Chrome { get; } = CarSurfaces.Metal.Copy();

    public Material HeadLamps { get; } = CarSurfaces.HeadLamps.Copy();

    public Material BrakeLamps { get; } = CarSurfaces.BrakeLamps.Copy();

    public Material ReverseLamps { get; } = CarSurfaces.ReverseLamps.Copy();

    public Material LeftIndicators { get; } = CarSurfaces.LeftIndicators.Copy();

    public Material RightIndicators { get; } = CarSurfaces.RightIndicators.Copy();

    /// <summary>What the head lamps shine in, as the fitted bulbs decide.</summary>
    public Colour LightColour { get; set; } = CarColours.HeadLampLit;

    /// <summary>What the tyres smoke in, as the fitted part decides.</summary>
    public Colour SmokeColour { get; set; } = CarColours.TyreSmoke;

    /// <summary>Makes a renderer of a car mesh show this car's materials.</summary>
    public void Apply(MeshRenderer renderer) =>
        renderer.ShowCopies(Paint, Rims, Glass, Trim, Chrome, HeadLamps, BrakeLamps, ReverseLamps, LeftIndicators, RightIndicators);
}
