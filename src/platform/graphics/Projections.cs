namespace Tavrin.Platform;

/// <summary>From a left-handed view space to a clip space that runs from -1 to 1 on all three axes.</summary>
static class Projections
{
    public static Matrix4x4 Perspective(Vector2 halfExtent, float near, float far) => new()
    {
        M11 = 1 / halfExtent.X,
        M22 = 1 / halfExtent.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 halfExtent, float near, float far) => new()
    {
        M11 = 1 / halfExtent.X,
        M22 = 1 / halfExtent.Y,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}
