// Fine noise that turns the soft baked wear mask into a crisp edge. R: flaking, G: blotches, B: run-off streaks.
in vec2 uv;
out vec4 result;

void main() {
    float grain = fractal(uv, ivec2(9), 70, 6, 0.68);
    float chips = hash(ivec2(fract(uv + grain * 0.08) * 40.0), 5);
    vec3 noise = vec3(grain * 0.88 + chips * 0.12, fractal(uv, ivec2(5), 71, 6, 0.62), fractal(uv, ivec2(36, 3), 72, 4, 0.55));
    result = vec4((noise - 0.5) * 1.8 + 0.5, 1.0);
}
