uniform sampler2D sky, breakup;
uniform vec3 discColour;
uniform float discSize, discSeas, stars;
in vec3 ray;
out vec4 result;

void main() {
    vec3 d = normalize(ray);
    vec2 disc = d.xz / (1.0 + abs(d.y));
    vec4 clouds = texture(sky, disc * 0.5 + 0.5);
    vec3 colour = clouds.rgb * clouds.rgb;

    vec2 cell = floor(disc * 90.0);
    vec3 random = fract(cell.xyx * vec3(0.1731, 0.2973, 0.4139));
    random = fract((random + dot(random, random.yzx + 27.3)) * (random.zxy + 11.7));
    float star = max(1.0 - length(fract(disc * 90.0) - 0.15 - random.xy * 0.7) * 11.0, 0.0);
    colour += star * max(random.z - 0.86, 0.0) * random.x * 4.0 * clouds.a * clouds.a * stars;

    vec3 low = horizon(d);
    colour = mix(low * (1.0 + 2.5 * max(d.y, 0.0)), colour, smoothstep(0.0, 0.36, d.y));

    // Measured on the picture plane, so that the moon stays round at the edge of a wide view.
    if (dot(d, toMoon) > 0.85) {
        vec3 off = (ray - toMoon / max(dot(toMoon, viewForward), 0.01)) / discSize;
        vec2 face = vec2(dot(off, normalize(viewRight)), dot(off, normalize(viewUp)));
        float seas = mix(1.5, smoothstep(0.25, 0.7, textureLod(breakup, face * 6.0 + 0.3, 2.0).g), discSeas);
        float radius = length(off), corona = 0.00035 / (radius * radius + 0.001) * smoothstep(0.85, 0.95, dot(d, toMoon));
        float moon = (1.0 - smoothstep(0.035, 0.038, radius)) * (0.45 + 1.6 * seas) + corona;
        colour += discColour * moon * (0.15 + 0.85 * clouds.a) * smoothstep(0.0, 0.03, d.y);
    }
    result = vec4(develop(mix(colour, low, skyVeil)), 0.0);
}
