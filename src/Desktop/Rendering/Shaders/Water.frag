uniform sampler2D depth, breakup;
uniform vec3 deep, light;
uniform float clarity, ripple;
in vec3 position;
layout(location = 0, index = 0) out vec4 result;
layout(location = 0, index = 1) out vec4 coverage;

void main() {
    vec3 ray = position - eye;
    float beyond = distanceOf(texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r) / dot(ray, viewForward) - 1.0;
    if (beyond <= 0.0)
        discard;

    float range = length(ray), sunk = beyond * abs(ray.y);
    vec3 v = ray / -range;
    vec2 waves = textureLod(breakup, position.xz * 0.09 + time * vec2(0.011, 0.006), 2.0).rg
        - textureLod(breakup, position.zx * 0.27 - time * vec2(0.02, 0.033), 1.0 + min(range * 0.08, 4.0)).gr;
    vec3 n = normalize(vec3(waves.x, 0.0, waves.y) * ripple * 0.6 + vec3(0.0, 1.0, 0.0));
    float grazing = 1.0 - abs(dot(n, v));
    grazing *= grazing;

    // Foam gathers where choppy water breaks on what stands in it; a still pool keeps none.
    float foam = smoothstep(0.5, 0.9, 1.0 - sunk * 9.0 + waves.x * 1.4) * min(ripple * 0.75, 0.3);
    float glint = max(dot(reflect(-v, n), toMoon), 0.0);
    glint = glint / (900.0 - 899.0 * glint);
    vec3 colour = (deep + foam) * (light + movingLight(position, n)) + moonlight * glint * glint * (1.0 - skyVeil) * 0.8;

    vec4 fog = fogAt(position);
    float shore = min(sunk * 30.0, 1.0);
    float opacity = max(1.0 - exp(-beyond * range / clarity), foam * 2.0) * shore;

    // Alpha asks the finishing pass for a reflection.
    float mirror = v.y > 0.0 ? (0.16 + 0.7 * grazing * grazing) * shore * (1.0 - foam * 2.0) * (1.0 - fog.a) : 0.0;
    result = vec4(develop(mix(colour, fog.rgb, fog.a)) * opacity, mirror);
    coverage = vec4(opacity);
}
