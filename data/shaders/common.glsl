// Comes before every shader. Colours here are linear: the square of what the screen shows.

#ifdef VERTEX
#define VARYING out
// The corners of one triangle that covers the viewport.
vec2 coverCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
#define VARYING in
out vec4 pixel;
#endif

struct Light {
    vec4 place;  // position; 1 / range
    vec4 aim;    // the cone's axis; the cosine of its rim
    vec4 colour; // light; how quickly it rises inside the rim
};

layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 sun;     // the direction towards it
    vec4 sunLight;
    vec4 sunDisc; // colour; glare
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 fog;     // where haze begins; 1 / its depth; where melting into the sky begins; 1 / its depth
    vec4 shadow;  // a texel in the map; how far to step off a surface; range; 1 / the stretch over which they fade
    vec4 lampLight;
    vec4 lampCorner;
    vec4 lampSize;
    Light lights[8];
};

uniform sampler2D PictureMap;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }

// The sky's own colour at a height from 0 (the horizon) to 1.
vec3 skyAt(float height) {
    float low = square(1.0 - saturate(height));
    return mix(zenith.rgb, horizon.rgb, low * low * low);
}

float hazeAt(float distance) { return 1.0 - square(1.0 - saturate((distance - fog.x) * fog.y)); }

// How much of a thing is left, so near the far plane, to hide the sky behind it.
float presenceAt(float distance) { return 1.0 - saturate((distance - fog.z) * fog.w); }

// Leaves colours true, and rolls off only what is brighter than the screen can show.
vec3 toScreen(vec3 light) {
    vec3 over = max(light - 0.8, 0.0);
    return sqrt(max(light - over + over / (1.0 + over * 4.5), 0.0));
}
