// The cloudscape, as a stereographic disc of the upper hemisphere. Alpha is how clear the sky is.
uniform vec3 zenith, haze, glowTint;
uniform float cloudCover;
in vec2 uv;
out vec4 result;

vec2 ceiling(vec3 d) { return d.xz / (max(d.y, 0.0) + 0.22); }

float density(vec2 p) {
    float warp = fractal(p / 16.0, ivec2(40), 3, 2, 0.55);
    return fractal(p / 16.0 + warp * 0.012 + 0.37, ivec2(27, 34), 11, 6, 0.55);
}

void main() {
    vec2 disc = uv * 2.0 - 1.0;
    float r = dot(disc, disc);
    vec3 d = vec3(2.0 * disc.x, 1.0 - r, 2.0 * disc.y) / (1.0 + r);
    float fromMoon = distance(d, toMoon), glow = 0.13 * exp(-fromMoon * 3.0) + 0.3 * exp(-fromMoon * 13.0);

    // A cloud is bright where it thins toward the moon.
    vec2 p = ceiling(d);
    float thick = density(p), gap = 0.14 * (1.0 - smoothstep(0.03, 0.14, fromMoon));
    float cover = smoothstep(0.38, 0.58, thick - gap + (cloudCover - 0.55) * 0.6);
    float rim = clamp(0.35 + (thick - density(p + normalize(ceiling(toMoon) - p) * 0.1)) * 6.0, 0.0, 1.0);
    rim *= 1.0 - smoothstep(0.5, 0.8, thick);
    vec3 clear = zenith + moonlight * glow * 0.3;
    vec3 cloud = haze * (0.36 + 1.1 * rim) + mix(moonlight, glowTint, 0.3) * glow * (0.12 + 1.2 * rim);
    result = vec4(sqrt(mix(clear, cloud, cover)), 1.0 - cover);
}
