uniform sampler2D frame, depth, breakup;
uniform float ripple, firstStride;
in vec2 uv;
in vec3 ray;
out vec4 result;

float distanceAt(vec2 p) { return distanceOf(textureLod(depth, p, 0.0).r); }

float greenAt(vec2 offset) { return texelFetch(frame, ivec2(clamp(uv + offset * pixel, 0.0, 0.9999) / pixel), 0).g; }

// Puddles and water mirror the picture: march up the screen until the ray passes behind something.
vec3 reflection() {
    float range = distanceAt(uv), toWater = (waterLevel - eye.y) / ray.y, swell = 0.03;
    if (toWater > 0.0 && toWater < range) {
        range = toWater;
        swell = ripple;
    }
    vec3 spot = eye + ray * range, bounced = vec3(ray.x, -ray.y, ray.z);
    vec4 along = viewProjection * vec4(bounced, 0.0);
    vec3 start = vec3(uv, 1.0 / range), end = vec3(along.xy / max(along.w, 0.05) * 0.5 + 0.5, 0.0);
    float t = 0.0, stride = firstStride;
    for (int i = 0; i < 16 && t < 0.999 && stride > firstStride * 0.1; i++) {
        vec3 probe = mix(start, end, t + stride);
        float behind = distanceAt(probe.xy) * probe.z;
        if (behind < 1.0 && behind > 0.6)
            stride *= 0.5;
        else
            t += stride;
    }
    vec2 seen = mix(start.xy, end.xy, min(t + stride * 2.0, 1.0));
    vec2 waves = textureLod(breakup, spot.xz * 0.11 + time * vec2(0.013, 0.009), 2.0).rg - 0.5;
    seen += waves * vec2(0.05, 0.12) * swell;

    // Where the picture has nothing to show, or only the gun, the haze stands in.
    vec2 off = abs(seen - 0.5);
    float known = (1.0 - smoothstep(0.44, 0.5, max(off.y, off.x - 0.06))) * step(FirstPersonDepth, textureLod(depth, seen, 0.0).r);
    return mix(develop(fogColour * 0.6), textureLod(frame, seen, 0.0).rgb, known);
}

void main() {
    // Soften stair-steps by blurring along the local edge, never across it.
    vec4 centre = textureLod(frame, uv, 0.0);
    vec3 colour = centre.rgb;
    float sw = greenAt(vec2(-1, -1)), se = greenAt(vec2(1, -1)), nw = greenAt(vec2(-1, 1)), ne = greenAt(vec2(1, 1));
    float contrast = max(max(max(sw, se), max(nw, ne)), centre.g) - min(min(min(sw, se), min(nw, ne)), centre.g);
    if (contrast > 0.03) {
        vec2 edge = vec2(sw + se - nw - ne, ne + se - nw - sw), size = abs(edge) + 0.002;
        vec2 reach = edge / max(size.x, size.y) * min(0.35 + 0.2 * max(size.x, size.y) / min(size.x, size.y), 1.5) * pixel;
        vec3 soft = (textureLod(frame, uv + reach, 0.0).rgb + textureLod(frame, uv - reach, 0.0).rgb) * 0.5;
        colour = mix(colour, soft, 0.72 * smoothstep(0.03, 0.1, contrast));
    }

    if (centre.a > 0.02)
        colour = mix(colour, reflection(), centre.a);

    vec2 off = uv - 0.5;
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(colour * (1.0 - 0.5 * dot(off, off)) + dither / 200.0, 1.0);
}
