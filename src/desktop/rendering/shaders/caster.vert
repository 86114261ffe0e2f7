#include view.glsl
#include placement.glsl

#ifdef CUTOUT
out vec2 texturePoint;
#endif

void main()
{
    gl_Position = vec4((toShadowMap * (PLACEMENT * vec4(position, 1.0))).xyz * 2.0 - 1.0, 1.0);
#ifdef CUTOUT
    texturePoint = uv * tiling.xy + tiling.zw;
#endif
}
