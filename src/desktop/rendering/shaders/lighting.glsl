// Light that is worked out for each pixel.

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

// 1 in the sun, 0 in shadow. Shadows fade away towards the rim of the map.
float sunVisibility()
{
    vec2 offCentre = shadowPoint.xy - 0.5;
    float faded = clamp(dot(offCentre, offCentre) * 14.0 - 2.5, 0.0, 1.0);
#ifdef SOFT_SHADOWS
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float seen = 0.25 * (textureLod(shadowMap, shadowPoint + vec3(vec2(-0.3, -0.8) * texel, 0.0), 0.0)
        + textureLod(shadowMap, shadowPoint + vec3(vec2(0.8, -0.3) * texel, 0.0), 0.0)
        + textureLod(shadowMap, shadowPoint + vec3(vec2(0.3, 0.8) * texel, 0.0), 0.0)
        + textureLod(shadowMap, shadowPoint + vec3(vec2(-0.8, 0.3) * texel, 0.0), 0.0));
#else
    float seen = textureLod(shadowMap, shadowPoint, 0.0);
#endif
    return max(seen, faded);
}
#else
float sunVisibility() { return 1.0; }
#endif

#ifdef LAMPS
// A fixed count lets the loop be unrolled, which a software renderer runs far faster. Unused places hold no light.
#if defined(ALL_LAMPS)
#define LAMP_COUNT MOST_LAMPS
#elif defined(MORE_LAMPS)
#define LAMP_COUNT 5
#else
#define LAMP_COUNT 2
#endif

// Three for each lamp: its position and 1 / range^2; its light and its cone's offset; its axis, scaled by the cone's sharpness.
uniform vec4 lamps[3 * LAMP_COUNT];

vec3 lampLightOn(vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMP_COUNT; i++)
    {
        vec3 toLamp = lamps[3 * i].xyz - worldPoint;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared + 1e-4);
        float reach = max(1.0 - squared * lamps[3 * i].w, 0.0);
        float cone = clamp(lamps[3 * i + 1].w - dot(toLamp, lamps[3 * i + 2].xyz), 0.0, 1.0);

        // Generous at grazing angles, or headlights would leave the road dark.
        float facing = clamp(dot(n, toLamp) * 0.7 + 0.45, 0.0, 1.0);
        float strength = reach * cone * facing;
        sum += lamps[3 * i + 1].rgb * (strength * strength * reach);
    }
    return sum;
}
#endif

#ifdef NORMAL_MAP
uniform sampler2D normalMap;

// Meshes carry no tangents; they follow from how the texture runs across the screen.
vec3 bumped(vec3 n)
{
    vec3 alongX = cross(dFdy(worldPoint), n), alongY = cross(n, dFdx(worldPoint));
    vec2 uvX = dFdx(texturePoint), uvY = dFdy(texturePoint);
    float handedness = sign(dot(alongX, dFdx(worldPoint)));
    vec3 right = (alongX * uvX.x + alongY * uvY.x) * handedness, down = (alongX * uvX.y + alongY * uvY.y) * handedness;
    float scale = inversesqrt(max(max(dot(right, right), dot(down, down)), 1e-30));
    vec3 bump = texture(normalMap, texturePoint).xyz * 2.0 - 1.0;
    return normalize((right * bump.x - down * bump.y) * scale + n * bump.z);
}
#endif

#ifdef GLOSS
// A clear coat: it mirrors the sky, most at a glancing angle, and throws back the sun. Takes and gives premultiplied colour.
vec4 coated(vec4 base, vec3 n, float gloss, float sun)
{
    vec3 sight = normalize(worldPoint - eye.xyz);
    vec3 mirrored = reflect(sight, n);
    vec3 ground = fogColour.rgb * 0.22;
    vec3 surroundings = mix(ground, skyGradient(mirrored.y), smoothstep(-0.12, 0.08, mirrored.y));

    float glancing = 1.0 - abs(dot(sight, n));
    float mirror = gloss * (0.04 + 0.16 * gloss + 0.6 * glancing * glancing * glancing);

    // A rational curve stands in for a high power, with a wider skirt and at less cost.
    float offSun = 1.0 - dot(mirrored, toSun.xyz);
    float glint = 1.0 / (1.0 + offSun * (12.0 + 110.0 * gloss * gloss));
    vec3 highlight = sunLight.rgb * (glint * glint * gloss * sun * 1.3);
    return mix(base, vec4(surroundings, 1.0), mirror) + vec4(highlight, 0.0);
}
#endif
