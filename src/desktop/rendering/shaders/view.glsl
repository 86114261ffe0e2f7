// Shared by every shader that draws the world; ViewUniforms.cs fills it.
// Colours are as the screen shows them. Lights are the squares of such colours, near enough to linear for adding up,
// so that a lit surface is simply its colour times the square root of its light.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 fogPlane;       // Its product with a point is 0 where the fog begins and 1 where it ends.
    vec4 fogColour;
    vec4 toSun;          // w: how far a point is lifted off its surface before it is looked up in the shadow map.
    vec4 sunLight;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 zenith;
    vec4 horizon;
};

// A little brighter on one axis than on the other, so that two walls in shade still meet at a corner that can be seen.
vec3 ambientOn(vec3 normal)
{
    vec3 sideways = ambientEquator.rgb * (0.9 + 0.26 * normal.x * normal.x);
    return mix(sideways, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
}

vec3 skyGradient(float height)
{
    float low = 1.0 - max(height, 0.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}
