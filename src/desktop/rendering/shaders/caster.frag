#ifdef CUTOUT
uniform sampler2D colourMap;
in vec2 texturePoint;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(colourMap, texturePoint).a < 0.5) discard;
#endif
}
