namespace Tavrin.Content;

/// <summary>
/// The things that missions are made of, each built once when first asked for. They stand on their origin unless they say
/// otherwise.
/// </summary>
public static partial class PropModels
{
    static readonly Colour Iron = Colour.Hex(0x33363C), Steel = CarColours.Steel, White = CarColours.Ivory, Red = CarColours.Red;
    static readonly Colour Saffron = CarColours.Saffron, Turquoise = CarColours.Turquoise, Timber = CarColours.Timber;
    static readonly Colour Olive = Colour.Hex(0x5C6B3A), Concrete = Colour.Hex(0xB5AFA3), WarningLamp = Colour.Hex(0xFF3326);

    static Model Make(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        draw(mesh);
        return mesh.Build(name);
    }

    /// <summary>Builds something several times, evenly spaced about the vertical.</summary>
    static void AllRound(this MeshBuilder mesh, int times, Action build)
    {
        for (int i = 0; i < times; i++)
            using (mesh.At(Vector3.Zero, yaw: 360f * i / times)) build();
    }

    /// <summary>An open band about the vertical through the origin.</summary>
    static MeshBuilder Hoop(this MeshBuilder mesh, float radius, float low, float high, int sides = 12) =>
        mesh.Lathe(Vector3.Zero, [new(radius, low), new(radius, high)], sides);
}
