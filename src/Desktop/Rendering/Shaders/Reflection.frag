uniform sampler2D frame, reflection;
in vec2 uv;
out vec4 result;

// Lays what water and puddles mirror over the finished picture, as strongly as the scene asked for it.
void main() {
    float strength = texelFetch(frame, ivec2(uv / pixel), 0).a;
    if (strength < 0.02)
        discard;
    result = vec4(textureLod(reflection, uv, 0.0).rgb, strength);
}
