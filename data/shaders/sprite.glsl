// Particles and halos: soft discs, in premultiplied screen colours.

VARYING vec2 corner;
VARYING vec4 colour;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inCorner;
layout(location = 2) in vec4 inColour;

void main() {
    float distance = length(inPosition - eye.xyz);
    gl_Position = worldToClip * vec4(inPosition, 1.0);
    corner = inCorner;
    colour = inColour * (1.0 - square(hazeAt(distance))) * presenceAt(distance);
}

#else

void main() {
    // A puff is full to its edge; a glow has a bright heart.
    float puff = square(saturate(1.0 - dot(corner, corner)));
    float glow = square(saturate(1.0 - length(corner)));
    pixel = colour * (colour.a > 0.0 ? puff : glow);
}

#endif
