// Copies the cameras' picture to where it is wanted. With FILTER, it blurs each jagged edge along its length.

uniform vec4 call[1];
#define TEXEL call[0].xy
#define FLIP call[0].z

VARYING vec2 uv;

#ifdef VERTEX

void main() {
    vec2 corner = coverCorner();
    uv = corner * vec2(0.5, 0.5 * FLIP) + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

vec4 at(vec2 offset) { return textureLod(PictureMap, uv + offset * TEXEL, 0.0); }

float brightness(vec2 offset) { return dot(at(offset), vec4(0.3, 0.5, 0.1, 0.1)); }

void main() {
#ifdef FILTER
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 slope = vec2(rising + falling, rising - falling);
    vec2 steep = abs(slope);

    // The nearer an edge runs to an axis, the longer its steps, and the farther along it we look.
    vec2 along = vec2(-slope.y, slope.x) / (max(steep.x, steep.y) + 1e-4);
    float reach = clamp(0.35 * max(steep.x, steep.y) / (min(steep.x, steep.y) + 0.004), 0.45, 1.3);
    along *= reach * smoothstep(0.03, 0.09, steep.x + steep.y);
    pixel = (at(along) + at(-along) + at(vec2(0.0))) / 3.0;
#else
    pixel = at(vec2(0.0));
#endif
}

#endif
