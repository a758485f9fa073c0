uniform sampler2D breakup;
in vec4 uvs, fog;
in vec3 toEye;
out vec4 result;

void main() {
    vec2 drift = (eye - toEye).xz * 0.4 - vec2(0.0, time * 0.42);
    float tongues = textureLod(breakup, uvs.xy * vec2(0.9, 0.16) + drift, 2.0).g;
    float heat = max(4.0 * uvs.x * (1.0 - uvs.x) * (0.25 + tongues) - uvs.y * 1.15 - 0.12, 0.0);
    vec3 fire = min(vec3(2.4 * heat, heat * (0.65 + 0.7 * heat), 0.55 * heat * heat), 0.88);
    result = vec4(fire * (1.0 - fog.a * fog.a), 0.0);
}
