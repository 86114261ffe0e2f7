namespace Tavrin.Desktop;

/// <summary>What one variant of a shader does. Each is a macro in the source: <c>NormalMap</c> is <c>NORMAL_MAP</c>.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Copies = 1 << 0,
    Joints = 1 << 1,
    Texture = 1 << 2,
    EmissionMap = 1 << 3,
    NormalMap = 1 << 4,
    Unlit = 1 << 5,
    Gloss = 1 << 6,
    Lamps = 1 << 7,
    Shadows = 1 << 8,
    SoftShadows = 1 << 9,
    Fog = 1 << 10,
    TwoSided = 1 << 11,
    Cutout = 1 << 12,
    Transparent = 1 << 13,
    Additive = 1 << 14,
    Stars = 1 << 15,

    /// <summary>With <see cref="Lamps"/>: room for five of them in place of two.</summary>
    MoreLamps = 1 << 16,

    /// <summary>With <see cref="Lamps"/>: room for as many as ever shine.</summary>
    AllLamps = 1 << 17,
}
