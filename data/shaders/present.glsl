// Copies the cameras' picture to where it is wanted. With FILTER, it softens the steps of jagged edges.

uniform vec4 call[1];
#define SIZE call[0].xy
#define FLIP call[0].z

VARYING vec2 uv;

#ifdef VERTEX

void main() {
    vec2 corner = coverCorner();
    uv = corner * vec2(0.5, 0.5 * FLIP) + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

vec4 at(int x, int y) { return texelFetch(PictureMap, clamp(ivec2(uv * SIZE) + ivec2(x, y), ivec2(0), ivec2(SIZE) - 1), 0); }

float brightness(vec4 colour) { return dot(colour, vec4(0.3, 0.5, 0.1, 0.1)); }

void main() {
    pixel = at(0, 0);
#ifdef FILTER
    vec4 left = at(-1, 0), right = at(1, 0), below = at(0, -1), above = at(0, 1);
    float across = abs(brightness(right) - brightness(left)), up = abs(brightness(above) - brightness(below));

    // A step of a jagged edge differs from its neighbours both ways; a straight edge, which stays sharp, only one way.
    float jagged = smoothstep(0.02, 0.1, min(across, up));
    float edged = smoothstep(0.04, 0.2, max(across, up));
    pixel = mix(pixel, (left + right + below + above) / 4.0, jagged * 0.55 + edged * 0.22);
#endif
}

#endif
