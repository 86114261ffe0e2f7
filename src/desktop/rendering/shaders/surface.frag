#define PASSED in
#include view.glsl
#include varyings.glsl
#include lighting.glsl

uniform sampler2D colourMap;
uniform sampler2D emissionMap;
uniform vec4 emissionAndGloss;
uniform float fogLimit;

// Premultiplied.
out vec4 result;

void main()
{
    vec4 colour = vec4(colourAndFog.rgb, 1.0);
#ifdef PER_PIXEL
    vec3 n = normalize(worldNormal);
#ifdef NORMAL_MAP
    n = bumped(n);
#endif
    float towardsSun = max(dot(n, toSun.xyz), 0.0);
    float sun = sunVisibility();
    vec3 light = ambientOn(n) + sunLight.rgb * (towardsSun * sun);
#ifdef LAMPS
    light += lampLightOn(n);
#endif
    colour.rgb *= sqrt(light);
#elif defined(SHADOWS)
    colour.rgb += sunlitGain * sunVisibility();
#endif

#ifdef TEXTURE
    colour *= texture(colourMap, texturePoint);
#endif
#if defined(CUTOUT)
    if (colour.a * opacity < 0.5) discard;
    colour /= colour.a;
#elif defined(HAS_ALPHA)
    colour *= opacity;
#else
    colour.a = 1.0;
#endif

#ifdef GLOSS
    colour = coated(colour, n, emissionAndGloss.a, sun * min(towardsSun * 8.0, 1.0));
#endif
#ifdef EMISSION_MAP
    colour.rgb += emissionAndGloss.rgb * texture(emissionMap, texturePoint).rgb * colour.a;
#else
    colour.rgb += emissionAndGloss.rgb * colour.a;
#endif

    float fog = clamp(colourAndFog.a, 0.0, fogLimit);
#ifdef ADDITIVE
    result = vec4(colour.rgb * (1.0 - fog), 0.0);
#else
    result = vec4(mix(colour.rgb, fogColour.rgb * colour.a, fog), colour.a);
#endif
}
