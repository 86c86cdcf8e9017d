// The UI: premultiplied pictures, tinted.

uniform vec4 call[1];
#define SCREEN call[0].xy

VARYING vec2 uv;
VARYING vec4 colour;

#ifdef VERTEX

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColour;

void main() {
    gl_Position = vec4(inPosition / SCREEN * 2.0 - 1.0, 0.0, 1.0);
    uv = inUv;
    colour = vec4(inColour.rgb * inColour.a, inColour.a);
}

#else

void main() { pixel = texture(PictureMap, uv) * colour; }

#endif
