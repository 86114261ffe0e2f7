namespace Tavrin.Platform;

/// <summary>A picture that a camera draws into. Its pixels exist only on the graphics card.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height, []);
