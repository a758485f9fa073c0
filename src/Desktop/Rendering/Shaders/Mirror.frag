uniform sampler2D frame, depth, breakup;
uniform float ripple, firstStride, searches;
// A discarded pixel still runs alongside its neighbours in software, so it starts its search already at the end.
bool isMirror;
in vec2 uv;
in vec3 ray;
out vec4 result;

float distanceAt(vec2 p) { return distanceOf(textureLod(depth, p, 0.0).r); }

// What is mirrored along the ray from start to end, searched from the given fraction of the first step.
vec3 mirrorAlong(vec3 start, vec3 end, vec3 spot, float swell, float offset) {
    // A coarse march finds the step in which the ray passes behind something, and halving narrows it down to
    // where it went in; what it went behind is seen only if the ray is not far beyond it there. Each turn of the
    // loop looks at the depth once, whether it marches, halves or checks: a software renderer runs every branch
    // for all its pixels together, so a halving nested in the march would be paid at every step.
    float stride = firstStride, t = isMirror ? stride * (1.0 - offset) : 1.0;
    float hit = 1.0, before = 0.0, after = 0.0;
    int halving = 0; // 0 while marching, 1 to 4 while halving, 5 to check
    for (int i = 0; i < 40 && hit == 1.0 && (halving > 0 || t < 1.0); i++) {
        float at = halving == 0 ? t : halving < 5 ? (before + after) * 0.5 : after;
        vec3 probe = mix(start, end, at);
        float depthRatio = distanceAt(probe.xy) * probe.z;
        if (halving == 0) {
            if (depthRatio < 1.0) {
                before = max(t - stride, 0.0);
                after = t;
                halving = 1;
            }
            t += stride;
        } else if (halving < 5) {
            if (depthRatio < 1.0)
                after = at;
            else
                before = at;
            halving++;
        } else {
            if (depthRatio > 0.7)
                hit = after;
            halving = 0;
        }
    }
    vec2 seen = mix(start.xy, end.xy, hit);
    vec2 waves = textureLod(breakup, spot.xz * 0.11 + time * vec2(0.013, 0.009), 2.0).rg - 0.5;
    seen += waves * vec2(0.05, 0.12) * swell;

    // Where the picture has nothing to show, or only the gun, the haze stands in.
    vec2 off = abs(seen - 0.5);
    float known = (1.0 - smoothstep(0.44, 0.5, max(off.y, off.x - 0.06))) * step(FirstPersonDepth, textureLod(depth, seen, 0.0).r);
    vec2 smear = vec2(0.001, 0.004);
    vec3 mirrored = (textureLod(frame, seen + smear, 0.0).rgb + textureLod(frame, seen - smear, 0.0).rgb) * 0.5;
    return mix(develop(fogColour * 0.6), mirrored, known);
}

// Puddles and water mirror the picture: march up the screen until the ray passes behind something.
vec3 reflection() {
    float range = distanceAt(uv), toWater = (waterLevel - eye.y) / ray.y;
    bool isOpenWater = toWater > 0.0 && toWater < range;
    if (isOpenWater)
        range = toWater;
    vec3 spot = eye + ray * range, bounced = vec3(ray.x, -ray.y, ray.z);
    vec4 along = viewProjection * vec4(bounced, 0.0);
    vec3 start = vec3(uv, 1.0 / range), end = vec3(along.xy / max(along.w, 0.05) * 0.5 + 0.5, 0.0);
    if (!isOpenWater)
        return mirrorAlong(start, end, spot, 0.03, 0.0);

    // On open water the steps of the search would show as long stairs in what it mirrors, so each pixel begins at
    // its own fraction of a step. One search from there leaves a screen of dots where neighbours part; several,
    // evenly apart within the step, meet in the middle. Low graphics keeps to one. Puddles are too small to need it.
    float grain = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    vec3 sum = vec3(0.0);
    for (float i = 0.0; i < searches; i++)
        sum += mirrorAlong(start, end, spot, ripple, fract(grain + i / searches));
    return sum / searches;
}

void main() {
    // Each pixel here stands for two by two of the scene's. It searches where any of those, or of their neighbours,
    // mirrors, so that a mirroring pixel of the scene finds a reflection on every side to blend between. Four
    // filtered looks each see two by two of the scene.
    vec2 corner = floor(gl_FragCoord.xy) * 2.0 * pixel, span = 2.0 * pixel;
    float strength = max(
        max(textureLod(frame, corner, 0.0).a, textureLod(frame, corner + vec2(span.x, 0.0), 0.0).a),
        max(textureLod(frame, corner + vec2(0.0, span.y), 0.0).a, textureLod(frame, corner + span, 0.0).a));
    isMirror = strength >= 0.005;
    if (!isMirror)
        discard;
    result = vec4(reflection() * vignette(uv), 1.0);
}
