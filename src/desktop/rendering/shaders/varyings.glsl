// What passes from a surface's vertices to its pixels. Each number costs, so every variant carries only what it uses.
// Matt surfaces out of the lamps' reach, which are most of any picture, are lit at their vertices alone.
#if defined(GLOSS) || defined(LAMPS) || defined(NORMAL_MAP)
#define PER_PIXEL
#endif
#if defined(TEXTURE) || defined(EMISSION_MAP) || defined(NORMAL_MAP)
#define HAS_UV
#endif
#if defined(CUTOUT) || defined(TRANSPARENT) || defined(ADDITIVE)
#define HAS_ALPHA
#endif

PASSED vec4 colourAndFog;
#ifdef HAS_ALPHA
PASSED float opacity;
#endif
#ifdef HAS_UV
PASSED vec2 texturePoint;
#endif
#ifdef SHADOWS
PASSED vec3 shadowPoint;
#endif
#if defined(PER_PIXEL)
PASSED vec3 worldPoint;
PASSED vec3 worldNormal;
#elif defined(SHADOWS)
PASSED vec3 sunlitGain;
#endif
