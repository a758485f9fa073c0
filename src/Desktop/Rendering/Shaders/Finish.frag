uniform sampler2D frame;
in vec2 uv;
out vec4 result;

float greenAt(ivec2 p) { return texelFetch(frame, p, 0).g; }

void main() {
    // Soften stair-steps by blurring along the local edge, never across it.
    vec4 centre = textureLod(frame, uv, 0.0);
    ivec2 p = ivec2(uv / pixel), low = max(p - 1, 0), high = min(p + 1, textureSize(frame, 0) - 1);
    float sw = greenAt(low), se = greenAt(ivec2(high.x, low.y)), nw = greenAt(ivec2(low.x, high.y)), ne = greenAt(high);
    float contrast = max(max(max(sw, se), max(nw, ne)), centre.g) - min(min(min(sw, se), min(nw, ne)), centre.g);
    vec2 edge = vec2(sw + se - nw - ne, ne + se - nw - sw), size = abs(edge) + 0.002;
    vec2 reach = edge / max(size.x, size.y) * min(0.35 + 0.2 * max(size.x, size.y) / min(size.x, size.y), 1.5) * pixel;
    vec3 soft = (textureLod(frame, uv + reach, 0.0).rgb + textureLod(frame, uv - reach, 0.0).rgb) * 0.5;
    vec3 colour = mix(centre.rgb, soft, 0.72 * smoothstep(0.03, 0.1, contrast));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(colour * vignette(uv) + dither / 200.0, 1.0);
}
