#include view.glsl

uniform vec4 disc;          // a: the squared radius, as a distance between unit vectors.
uniform vec4 halo;
uniform vec4 cloud;         // a: the thickness of the noise at which a cloud begins.
uniform vec4 cloudShade;    // a: the stars' brightness.
uniform vec4 drift;
uniform sampler2D colourMap;

in vec3 sight;
out vec4 result;

// At most one star in each cell of a grid laid over the dome.
float star(vec3 direction)
{
    vec2 point = direction.xz / (1.0 + direction.y) * 60.0;
    vec3 chance = fract(floor(point).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec2 off = fract(point) - 0.15 - chance.xy * 0.7;
    float brightness = max(chance.z * 2.6 - 1.6, 0.0);
    return max(1.0 - dot(off, off) * 110.0, 0.0) * brightness * brightness;
}

void main()
{
    vec3 direction = normalize(sight);
    float height = max(direction.y, 0.0);
    vec3 colour = skyGradient(height);
#ifdef STARS
    colour += cloudShade.a * min(height * 5.0, 1.0) * star(vec3(direction.x, height, direction.z));
#endif

    vec3 offSun = direction - toSun.xyz;
    float squared = dot(offSun, offSun);
    float glow = halo.a * (0.55 / (1.0 + squared * 70.0) + 0.45 / (1.0 + squared * 5.0));
    colour = mix(colour, halo.rgb, glow);
    colour = mix(colour, disc.rgb, clamp((disc.a - squared) * 7000.0, 0.0, 1.0));

    // The clouds lie on a gently domed ceiling. Red is their thickness, green how brightly their rims are lit.
    vec2 noise = textureLod(colourMap, direction.xz * (0.2 / (height + 0.22)) + drift.xy, 0.0).rg;
    float thickness = noise.r - cloud.a;
    vec3 cloudColour = mix(cloud.rgb, cloudShade.rgb, clamp(thickness * 1.6 + 0.9 - noise.g * 1.8, 0.0, 1.0));
    colour = mix(colour, mix(cloudColour, halo.rgb, glow * 0.7), smoothstep(0.0, 0.11, thickness) * min(height * 6.0, 0.96));

    result = vec4(mix(fogColour.rgb, colour, min(height * 16.0, 1.0)), 1.0);
}
