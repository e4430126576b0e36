// Everything flat: interface pictures, glyphs, sprites, shadows and particles. Colours are premultiplied.
// Switches: PLAIN, ROUND or TEXTURED (alone or with EFFECTS, FOGGED or DEEP).

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 coordinates;
layout(location = 2) in vec4 color;

uniform vec4 toClip[4];

out vec3 uv;
out vec4 tint;

void main()
{
    uv = coordinates;
    tint = color;
    gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(position, 1.0);
}

#else

in vec3 uv;
in vec4 tint;

uniform sampler2D picture;
uniform sampler2D depth;
uniform vec4 effects; // EFFECTS: how grey, strength of the shine. FOGGED: the colour of the fog.

out vec4 pixel;

void main()
{
    pixel = tint;
#ifdef DEEP
    // A copy at the same size, colour and depth alike.
    pixel *= texelFetch(picture, ivec2(uv.xy * vec2(textureSize(picture, 0))), 0);
#elif defined(TEXTURED)
    pixel *= texture(picture, uv.xy);
#endif
#ifdef EFFECTS
    // uv.z is the distance from the middle of the shine's band.
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11))), effects.x);
    pixel.rgb += effects.y * max(0.0, 1.0 - abs(uv.z)) * pixel.a;
#endif
#ifdef FOGGED
    pixel.rgb = mix(pixel.rgb, effects.rgb * pixel.a, clamp(uv.z, 0.0, 1.0));
#endif
#ifdef ROUND
    // uv.xy runs from -1 to 1, and uv.z is the hardness of the edge.
    float cover = clamp((1.0 - dot(uv.xy, uv.xy)) * uv.z, 0.0, 1.0);
    pixel *= cover * cover;
#endif
#ifdef DEEP
    gl_FragDepth = texelFetch(depth, ivec2(uv.xy * vec2(textureSize(depth, 0))), 0).r;
#endif
}

#endif
