// Vertex-coloured meshes. All lighting is done per vertex, because a software renderer pays dearly for every pixel.
// Switches: SKINNED, BLENDED.

// A character's triangles are so small that neither perspective nor fog needs to be worked out for each of their pixels.
#ifdef SKINNED
#define SHADE noperspective
#else
#define SHADE smooth
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndBone;

uniform vec4 view[12]; // laid out as ViewUniforms
#define TO_CLIP mat4(view[0], view[1], view[2], view[3])
#define EYE view[4].xyz
#define FOG_PLANE view[5]
#define TO_LIGHT view[6].xyz
#define LIGHT view[7].rgb
#define SKY view[8].rgb
#define GROUND view[9].rgb
#define RIM view[10].rgb
#define FOG view[11].rgb

uniform vec4 tint;

// Three rows a bone, from the mesh straight to the world.
#ifdef SKINNED
uniform vec4 rows[72];
#else
uniform vec4 rows[3];
#endif

SHADE out vec4 shade;

// How far the key light reaches round the side that is turned away from it.
const float WRAP = 0.2;

void main()
{
#ifdef SKINNED
    int first = int(glowAndBone.y) * 3;
#else
    const int first = 0;
#endif
    mat3x4 toWorld = mat3x4(rows[first], rows[first + 1], rows[first + 2]);
    vec4 world = vec4(vec4(position, 1.0) * toWorld, 1.0);
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld + vec3(0.0, 1e-12, 0.0));
    gl_Position = TO_CLIP * world;

    vec4 paint = color * tint;
    float key = max(0.0, (dot(facing, TO_LIGHT) + WRAP) / (1.0 + WRAP));
    vec3 lit = paint.rgb * (mix(GROUND, SKY, facing.y * 0.5 + 0.5) + LIGHT * key);

    // Floors are seen at a slant too, but only flanks should catch the rim light.
    float slant = 1.0 - clamp(dot(facing, normalize(EYE - world.xyz)), 0.0, 1.0);
    lit += RIM * (paint.rgb * 0.6 + 0.4) * (slant * slant * slant * (1.0 - facing.y * facing.y));

    float glow = glowAndBone.x / 255.0;
    vec3 result = mix(min(lit, 1.0), paint.rgb, glow);
    float fog = dot(FOG_PLANE, world) * (1.0 - 0.6 * glow);
#ifdef BLENDED
    shade = vec4(mix(result, FOG, clamp(fog, 0.0, 1.0)), 1.0) * paint.a;
#elif defined(SKINNED)
    shade = vec4(mix(result, FOG, clamp(fog, 0.0, 1.0)), 1.0);
#else
    // Clamped per pixel, so that the fog starts in the right place on large triangles.
    shade = vec4(result, fog);
#endif
}

#else

SHADE in vec4 shade;

uniform vec4 fogColor;

out vec4 pixel;

void main()
{
#ifdef BLENDED
    pixel = shade;
#elif defined(SKINNED)
    pixel = vec4(shade.rgb, 1.0);
#else
    pixel = vec4(mix(shade.rgb, fogColor.rgb, clamp(shade.a, 0.0, 1.0)), 1.0);
#endif
}

#endif
