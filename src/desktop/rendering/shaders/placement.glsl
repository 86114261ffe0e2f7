// Where a vertex stands in the world: by its object, by its joint or by its copy.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

#if defined(COPIES)
layout(location = 5) in mat4 copyPlacement;
layout(location = 9) in vec4 copyColour;
#define PLACEMENT copyPlacement
#elif defined(JOINTS)
layout(location = 4) in int joint;
uniform mat4 placements[MOST_JOINTS];
#define PLACEMENT placements[joint]
#else
uniform mat4 placements[1];
#define PLACEMENT placements[0]
#endif

uniform vec4 tiling;
