// The sky: its gradient, stars, the sun or moon, clouds, two ranges of far hills and the country before them.

uniform vec4 call[6];
#define FORWARD call[0].xyz
#define DEPTH call[0].w
#define RIGHT call[1].xyz
#define TIME call[1].w
#define UP call[2].xyz
#define STARS call[2].w
#define CLOUD_LIGHT call[3].rgb
#define CLOUD_COVER call[3].w
#define CLOUD_SHADE call[4].rgb
#define CLEARNESS call[4].w
#define HILLS call[5]

VARYING vec3 towards;

#ifdef VERTEX

void main() {
    vec2 corner = coverCorner();
    towards = FORWARD + RIGHT * corner.x + UP * corner.y;
    gl_Position = vec4(corner, DEPTH, 1.0);
}

#else

uniform sampler2D NoiseMap;

vec3 noise(vec2 at) { return textureLod(NoiseMap, at, 0.0).rgb; }

float stars(vec3 ray) {
    vec2 at = ray.xz / (1.0 + abs(ray.y)) * 110.0;
    vec2 cell = floor(at);
    vec3 chance = fract(cell.xyx * vec3(0.1317, 0.1171, 0.0931));
    chance += dot(chance, chance.yzx + 29.7);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float spark = saturate(1.0 - length(at - cell - 0.25 - chance.xy * 0.5) * 5.0);
    return spark * square(saturate(chance.z * 8.0 - 7.0)) * saturate(ray.y * 5.0);
}

vec3 withClouds(vec3 sky, vec3 ray) {
    vec2 at = ray.xz / (abs(ray.y) + 0.22) * 0.17 + TIME * vec2(0.0011, 0.0004);
    vec2 billow = noise(at).rg + (noise(at * 3.7).b - 0.5) * 0.13;
    float depth = billow.x - (0.76 - CLOUD_COVER * 0.5);
    vec3 cloud = mix(CLOUD_LIGHT, CLOUD_SHADE, saturate(depth * 3.0 + (billow.y - billow.x) * 7.0));
    return mix(sky, cloud, smoothstep(0.0, 0.07, depth) * smoothstep(0.02, 0.2, ray.y) * 0.94);
}

// The country beyond the far plane: a line of woods on the horizon and, seen from a height, fields before it.
vec3 withCountry(vec3 sky, vec3 ray, vec2 bearing) {
    float woods = 0.012 * noise(bearing * 1.7).r + 0.004 * noise(bearing * 9.0).b;
    if (ray.y > woods) return sky;
    float below = max(-ray.y, 0.0);
    float copses = smoothstep(0.5, 0.56, noise(bearing * 0.12 / (below + 0.05)).b);
    vec3 green = HILLS.rgb * mix(vec3(1.0, 1.1, 0.36), vec3(0.5, 0.75, 0.34), max(copses, saturate(1.0 - below * 70.0)));
    vec3 country = mix(horizon.rgb, green, HILLS.a * (0.62 + saturate(below * 5.0) * 0.3));
    return mix(sky, country, saturate((woods - ray.y) * 700.0) * saturate(HILLS.a * 20.0));
}

vec3 withHills(vec3 sky, vec3 ray) {
    vec2 bearing = normalize(ray.xz + 1e-6);
    vec3 ridges = noise(bearing * 0.3 + 0.5);
    float far = saturate((ridges.r * 0.17 - 0.012 - ray.y) * 500.0);
    float near = saturate((ridges.b * 0.13 - 0.022 - ray.y) * 500.0);
    float clear = HILLS.a * saturate(ray.y * 16.0 + 0.38);
    sky = mix(sky, mix(horizon.rgb, HILLS.rgb, clear * 0.55), far * saturate(HILLS.a * 20.0));
    sky = mix(sky, mix(horizon.rgb, HILLS.rgb, clear), near * saturate(HILLS.a * 20.0));
    return withCountry(sky, ray, bearing);
}

void main() {
    vec3 ray = normalize(towards);
    vec3 plain = skyAt(ray.y);
    float offSun = 1.0 - dot(ray, sun.xyz);
    float glare = sunDisc.a * (0.35 / (1.0 + offSun * 30.0) + 0.8 / (1.0 + offSun * 700.0));
    vec3 sky = plain + STARS * stars(ray) + sunDisc.rgb * (glare + 1.5 * saturate((0.00055 - offSun) * 14000.0));
    sky = withHills(withClouds(sky, ray), ray);

    // A little grain keeps the gradient from showing bands.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(toScreen(mix(plain, sky, CLEARNESS)) + grain / 255.0, 1.0);
}

#endif
