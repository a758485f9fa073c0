float hash(ivec2 cell, int seed) {
    uint h = uint(cell.x) * 0x8DA6B343u + uint(cell.y) * 0xD8163841u + uint(seed) * 0xCB1AB31Fu + 0x9E3779B9u;
    h = (h ^ h >> 15) * 0x2C1B3C6Du;
    h = (h ^ h >> 13) * 0x297A2D39u;
    return float(h >> 8) / 16777216.0;
}

// Value noise that tiles over the unit square.
float valueNoise(vec2 uv, ivec2 cells, int seed) {
    vec2 p = fract(uv) * vec2(cells), t = smoothstep(0.0, 1.0, fract(p));
    ivec2 a = ivec2(p), b = ivec2(a.x + 1 < cells.x ? a.x + 1 : 0, a.y + 1 < cells.y ? a.y + 1 : 0);
    return mix(mix(hash(a, seed), hash(ivec2(b.x, a.y), seed), t.x), mix(hash(ivec2(a.x, b.y), seed), hash(b, seed), t.x), t.y);
}

float fractal(vec2 uv, ivec2 cells, int seed, int octaves, float gain) {
    float sum = 0.0, total = 0.0, weight = 1.0;
    for (int i = 0; i < octaves; i++, weight *= gain) {
        sum += weight * valueNoise(uv + float(i) * vec2(0.137, 0.291), cells << i, seed + i * 101);
        total += weight;
    }
    return sum / total;
}
