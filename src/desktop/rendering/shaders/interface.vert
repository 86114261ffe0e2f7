layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 fromCentre;
layout(location = 4) in vec4 outline;

uniform vec4 pixelSize;

out vec4 tint;
out vec2 texturePoint;
out vec2 shapePoint;
flat out vec4 shape;

void main()
{
    gl_Position = vec4(position * pixelSize.xy - 1.0, 0.0, 1.0);
    tint = vec4(colour.rgb * colour.a, colour.a);
    texturePoint = uv;
    shapePoint = fromCentre;
    shape = outline;
}
