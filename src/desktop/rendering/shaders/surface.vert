#define PASSED out
#include view.glsl
#include placement.glsl
#include varyings.glsl

uniform vec4 tint;

void main()
{
    mat4 placement = PLACEMENT;
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    vec4 albedo = colour * tint;
#ifdef COPIES
    albedo *= copyColour;
#endif
#ifdef HAS_ALPHA
    opacity = albedo.a;
#endif
#ifdef HAS_UV
    texturePoint = uv * tiling.xy + tiling.zw;
#endif
#ifdef FOG
    colourAndFog = vec4(albedo.rgb, dot(fogPlane, world));
#else
    colourAndFog = vec4(albedo.rgb, 0.0);
#endif

#ifndef UNLIT
    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    mat3 axes = mat3(placement);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])) + 1e-8;
    vec3 n = normalize(axes * (normal / stretch));
#ifdef TWO_SIDED
    if (dot(n, eye.xyz - world.xyz) < 0.0) n = -n;
#endif
#ifdef SHADOWS
    shadowPoint = (toShadowMap * vec4(world.xyz + n * toSun.w, 1.0)).xyz;
#endif

#ifdef PER_PIXEL
    worldPoint = world.xyz;
    worldNormal = n;
#else
    vec3 ambient = ambientOn(n);
    vec3 sunlit = albedo.rgb * sqrt(ambient + sunLight.rgb * max(dot(n, toSun.xyz), 0.0));
#ifdef SHADOWS
    colourAndFog.rgb *= sqrt(ambient);
    sunlitGain = sunlit - colourAndFog.rgb;
#else
    colourAndFog.rgb = sunlit;
#endif
#endif
#endif
}
