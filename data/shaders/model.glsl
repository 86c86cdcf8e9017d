// Every mesh. Its switches are the members of ModelPass.Variant, in capitals.

uniform vec4 call[8];
#define POSE mat4(call[0], call[1], call[2], call[3])
#define TINT call[4]
#define PAINT call[5]
#define PAINT_FINISH call[6].xy
#define GLOW call[6].z
#define HIDES call[6].w
#define UV_OFFSET call[7].xy
#define UV_SCALE call[7].zw

VARYING vec2 uv;
#ifndef DEPTHONLY
VARYING vec3 position;
VARYING vec3 normal;
VARYING vec4 colour;
VARYING vec3 inShadowMap;
VARYING vec3 ambient;
VARYING vec4 surface; // gloss, metal, glow, paint
#endif

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;
layout(location = 4) in vec4 inSurface;

void main() {
    vec4 world = POSE * vec4(inPosition, 1.0);
    gl_Position = worldToClip * world;
    uv = inUv * UV_SCALE + UV_OFFSET;
#ifndef DEPTHONLY
    vec3 stretch = vec3(dot(call[0].xyz, call[0].xyz), dot(call[1].xyz, call[1].xyz), dot(call[2].xyz, call[2].xyz));
    position = world.xyz;
    normal = normalize(mat3(POSE) * (inNormal / max(stretch, 1e-8)));
    inShadowMap = (worldToShadow * vec4(position + normal * shadow.y, 1.0)).xyz;
    ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.35 + 0.65);
    colour = inColour * TINT * mix(vec4(1.0), PAINT, inSurface.w);
    surface = vec4(mix(inSurface.xy, PAINT_FINISH, inSurface.w), inSurface.z * GLOW, inSurface.w);
#endif
}

#elif defined(DEPTHONLY)

void main() {
#if defined(CUTOUT) && defined(TEXTURED)
    if (texture(PictureMap, uv).a < 0.5) discard;
#endif
}

#else

uniform sampler2D DecalMap;
uniform sampler2D LampsMap;
uniform sampler2DShadow ShadowMap;

vec4 baseColour(out vec3 emitted) {
    emitted = vec3(0.0);
    vec4 base = colour;
#ifdef TEXTURED
    vec4 texel = texture(PictureMap, uv);
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef DECAL
    vec4 decal = texture(DecalMap, uv) * surface.w;
    emitted = max(decal.rgb - decal.a, 0.0);
    base.rgb = base.rgb * (1.0 - decal.a) + decal.rgb - emitted;
#endif
    return vec4(base.rgb * base.rgb, base.a);
}

// The share of the sun that reaches this point.
float sunshine(float distance) {
    vec3 at = inShadowMap;
#ifdef SOFTSHADOWS
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            lit += texture(ShadowMap, at + vec3(x, y, 0) * shadow.x) / 9.0;
#else
    vec3 aside = vec3(0.45, 0.3, 0.0) * shadow.x;
    float lit = (texture(ShadowMap, at + aside) + texture(ShadowMap, at - aside)) / 2.0;
#endif
    vec2 offCentre = abs(at.xy - 0.5);
    return mix(1.0, lit, saturate(min((shadow.z - distance) * shadow.w, (0.5 - max(offCentre.x, offCentre.y)) * 12.0)));
}

// What a surface mirrors: a bright sky with a bank of cloud, a dark ragged skyline, and the ground.
// A rough surface blurs them together.
vec3 surroundings(vec3 ray, float gloss) {
    float skyline = 0.05 + 0.07 * abs(fract(ray.x * 2.3 + ray.z * 1.1) - 0.5) + 0.12 * abs(fract(ray.z * 1.7) - 0.5);
    float blur = 0.015 + square(1.0 - gloss) * 2.0;
    float cloud = saturate((0.09 - abs(ray.y - 0.62 - 0.12 * ray.x)) / (0.04 + blur) + 0.3);
    vec3 above = mix(skyAt(ray.y * 0.4), horizon.rgb, 0.25) * (1.35 - 0.6 * saturate(ray.y)) + horizon.rgb * cloud * 0.8;
    vec3 below = groundLight.rgb * (0.1 + 1.3 * saturate(-ray.y * 1.3));
    return mix(below, above, saturate((ray.y - skyline) / blur + 0.5));
}

// A cheap highlight: 1 where the ray meets the light, falling off the faster the higher the gloss.
float highlight(float alignment, float gloss) {
    float tight = 6.0 + square(square(gloss)) * 260.0;
    return square(1.0 / (1.0 + (1.0 - alignment) * tight)) * gloss * (0.3 + gloss * gloss * 1.6);
}

void addLampPools(vec3 n, vec3 ray, inout vec3 light, inout vec3 shine) {
    vec2 pool = textureLod(LampsMap, (position.xz - lampCorner.xz) / lampSize.xz, 0.0).rg;
    float below = saturate((lampCorner.y + pool.g * lampSize.y - position.y) * 0.3 + 0.2);
    vec3 pooled = lampLight.rgb * pool.r * pool.r * below;
    light += pooled * (0.6 + 0.4 * n.y);
    shine += pooled * highlight(ray.y, surface.x * 0.7) * 0.5;
}

void addLight(Light lamp, vec3 n, vec3 ray, inout vec3 light, inout vec3 shine) {
    vec3 away = lamp.place.xyz - position;
    float distance = length(away);
    vec3 toLight = away / max(distance, 0.001);
    float cone = saturate((-dot(toLight, lamp.aim.xyz) - lamp.aim.w) * lamp.colour.w);
    vec3 arriving = lamp.colour.rgb * square(cone * saturate(1.0 - distance * lamp.place.w));
    // Wrapped a little, or a headlight would barely light the road that it skims.
    light += arriving * saturate(dot(n, toLight) * 0.65 + 0.35);
    shine += arriving * highlight(dot(ray, toLight), surface.x);
}

void main() {
    vec3 emitted;
    vec4 base = baseColour(emitted);
#ifdef CUTOUT
    if (base.a < 0.5) discard;
#endif
    float distance = length(position - eye.xyz);
    vec3 body = base.rgb;
    vec3 mirrored = vec3(0.0);

#ifndef UNLIT
    float gloss = surface.x, metal = surface.y;
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 look = (position - eye.xyz) / distance;
    vec3 ray = reflect(look, n);

    float facing = dot(n, sun.xyz);
    vec3 sunshineHere = sunLight.rgb * sunshine(distance) * saturate(facing * 6.0);
    vec3 light = ambient + sunshineHere * (facing * 0.75 + 0.25);
    vec3 shine = sunshineHere * highlight(dot(ray, sun.xyz), gloss);
#ifdef LAMPLIT
    addLampPools(n, ray, light, shine);
#endif
    // A software rasteriser is slow at loops, so the usual few lights are spelt out.
#if defined(ONELIGHT) || defined(TWOLIGHTS)
    addLight(lights[0], n, ray, light, shine);
#endif
#ifdef TWOLIGHTS
    addLight(lights[1], n, ray, light, shine);
#endif
#ifdef ALLLIGHTS
    for (int i = 0; i < lights.length(); i++)
        addLight(lights[i], n, ray, light, shine);
#endif

#ifdef GLOSSY
    float glancing = square(square(1.0 - saturate(-dot(look, n))));
    float coat = gloss * gloss * (0.085 + 0.55 * glancing);
    vec3 around = surroundings(ray, gloss);
    // Metal takes mostly the brightness of what it mirrors, or a blue sky would turn red paint to mud.
    vec3 sheen = mix(vec3(dot(around, vec3(0.3, 0.45, 0.25))), around, 0.4) * 1.25;
    // The flakes in a metallic paint are brightest seen square on.
    sheen *= mix(1.0, 0.15 + 2.2 * square(dot(look, n)), saturate((1.0 - gloss) * 3.0) * surface.w);
    light = mix(light * (1.0 - 0.15 * gloss), sheen + light * 0.1 + shine * 1.5, metal) * (1.0 - coat);
    mirrored = around * coat + shine * (1.0 - 0.6 * metal);
#endif
    // A lamp shines in its own colour, however it is lit.
    body *= light * (1.0 - 0.7 * saturate(surface.z)) + surface.z * 1.25;
#endif

    body += emitted * emitted;
    float haze = hazeAt(distance);
#ifdef BLENDED
    // Glass keeps its reflections however clear it is.
    float cover = saturate(base.a + dot(mirrored, vec3(0.33)) * saturate(base.a * 8.0));
    vec3 seen = mix((body * base.a + mirrored * saturate(base.a * 8.0)) / max(cover, 0.004), horizon.rgb * HIDES, haze);
    pixel = vec4(toScreen(seen), HIDES) * cover * presenceAt(distance);
#else
    pixel = vec4(toScreen(mix(body + mirrored, horizon.rgb, haze)), 1.0) * presenceAt(distance);
#endif
}

#endif
