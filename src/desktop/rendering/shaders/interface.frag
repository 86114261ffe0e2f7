uniform sampler2D colourMap;

in vec4 tint;
in vec2 texturePoint;
in vec2 shapePoint;
flat in vec4 shape;
out vec4 result;

// How much of this pixel the shape's band covers: its edges fade out over one pixel.
float coverage()
{
    if (shape.x == 0.0) return 1.0;
    vec2 beyond = abs(shapePoint) - shape.xy + shape.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
    float band = shape.w;
    if (band == 0.0) return clamp(0.5 - outside, 0.0, 1.0);
    if (band > 0.0) return clamp(0.5 - outside, 0.0, 1.0) * clamp(outside + band + 0.5, 0.0, 1.0);
    float fading = clamp((outside + 0.5) / (0.5 - band), 0.0, 1.0);
    return outside < -0.5 ? 0.0 : (1.0 - fading) * (1.0 - fading);
}

void main()
{
#ifdef TEXTURE
    result = tint * texture(colourMap, texturePoint) * coverage();
#else
    result = tint * coverage();
#endif
}
