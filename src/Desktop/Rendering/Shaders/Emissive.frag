in vec4 fog;
in vec3 tint, toEye, surfaceNormal;
out vec4 result;

void main() {
    // A bulb is brightest where it faces the eye, and light cuts further through fog than a surface does.
    float facing = abs(dot(normalize(toEye), normalize(surfaceNormal)));
    vec3 colour = tint * mix(vec3(0.14, 0.11, 0.08), vec3(1.0), facing * facing * facing);
    result = vec4(develop(mix(colour, fog.rgb, fog.a * fog.a)), 0.0);
}
