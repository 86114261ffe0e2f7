namespace Tavrin.Platform;

/// <param name="Colour">As <see cref="Platform.Colour.Pack"/> gives it.</param>
/// <param name="Joint">For jointed figures: the joint that carries this vertex, in whose space it then lies.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, int Joint = 0);
