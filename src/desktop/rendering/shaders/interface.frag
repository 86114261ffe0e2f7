uniform sampler2D colourMap;

in vec4 tint;
in vec2 texturePoint;
out vec4 result;

void main()
{
#ifdef TEXTURE
    result = tint * texture(colourMap, texturePoint);
#else
    result = tint;
#endif
}
