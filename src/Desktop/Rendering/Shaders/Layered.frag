uniform sampler2DArray colours, slopes;
uniform sampler2D lightmap, directions, breakup;
uniform vec3 highlight;
in vec4 uvs, fog;
in vec3 tint, toEye, surfaceNormal, surfaceTangent;
in vec2 breakupUv;
flat in vec2 layers;
out vec4 result;

// Stands in for anisotropic filtering, which is too slow in software.
#ifdef GROUND
const float sharpen = -1.3;
#else
const float sharpen = -0.5;
#endif

void main() {
    #ifdef GRID_LIT
    float wear = uvs.z;
    #else
    vec4 baked = texture(lightmap, uvs.zw);
    float wear = baked.a;
    #endif
    vec3 noise = texture(breakup, breakupUv, -0.5).rgb - 0.5;
    #ifdef GRID_LIT
    wear += noise.g * 0.35;
    #endif

    // Choosing the layer before sampling gives two materials for the price of one.
    float peel = wear + noise.r * 0.36 - 0.55;
    bool under = peel > 0.0 && layers.x != layers.y;
    vec3 at = vec3(uvs.xy, under ? layers.y : layers.x);
    vec4 surface = texture(colours, at, sharpen);
    #ifdef SMOOTH
    vec2 slope = vec2(0.0);
    #else
    vec2 slope = texture(slopes, at, sharpen + 0.3).xy * 2.0 - 1.0;
    #endif
    vec3 albedo = surface.rgb * surface.rgb * (under ? vec3(1.0) : tint) * (1.0 + noise.g * 0.4);
    float gloss = surface.a, water = 0.0;

    #ifdef GROUND
    float level = wear + noise.g * 0.16 + noise.r * 0.12;
    water = smoothstep(0.83, 0.9, level + slope.y * 0.04);
    float wet = smoothstep(0.64, 0.84, level);
    albedo *= 1.0 - 0.6 * wet;
    gloss = mix(gloss + 0.25 * wet, 0.0, water);
    slope *= (1.0 - water) * (1.0 - 0.4 * wet);
    #else
    // A pale torn edge on the top layer, and its shadow on the one below.
    if (layers.x != layers.y)
        albedo *= 1.0 + (under ? -0.5 : 0.55) * max(1.0 - abs(peel) * (under ? 35.0 : 70.0), 0.0);
    albedo *= 1.0 - max(noise.b, 0.0) * 0.5 * wear;
    #endif

    vec3 n = normalize(surfaceNormal + surfaceTangent * slope.x + cross(surfaceTangent, surfaceNormal) * slope.y);
    vec3 v = normalize(toEye);
    float grazing = 1.0 - max(dot(n, v), 0.0);
    grazing *= grazing;

    #ifdef GRID_LIT
    // The bake gives scenery grime and contact shadows; without a stand-in, this would look new and flat beside it.
    vec3 light = gridLight(n) * (0.72 + noise.g * 0.5 + dot(n, vec3(0.1, 0.24, 0.16)));
    vec4 direction = vec4(0.5, 0.7, 0.5, 0.3);
    vec3 colour = albedo * (light + movingLight(eye - toEye, n)) + highlight * (albedo + 0.03 + 0.3 * grazing);
    #elif defined(SMOOTH)
    vec3 colour = albedo * (baked.rgb + movingLight(eye - toEye, n)) + fogColour * gloss * 0.1 * grazing;
    #else
    vec3 light = baked.rgb;
    vec4 direction = texture(directions, uvs.zw);
    vec3 colour = albedo * (light * max(1.0 + dot(direction.xyz * 5.0 - 2.5, n), 0.25) + movingLight(eye - toEye, n));
    #endif

    #ifndef SMOOTH
    // One highlight, from the average direction of the baked light.
    vec3 h = normalize(normalize(direction.xyz * 5.0 - 2.5 + surfaceNormal * 1.01) + v);
    float sharpness = 6.0 + gloss * gloss * 150.0, facing = max(dot(n, h), 0.0);
    float lobe = facing / (sharpness - sharpness * facing + facing);
    colour += light * lobe * lobe * gloss * gloss * (0.3 + 1.1 * grazing * grazing);
    colour += fogColour * direction.a * gloss * (0.1 + grazing * grazing);
    #endif

    #ifdef SMOOTH
    // Without relief puddles mirror nothing, however much open water in view asks for reflections.
    float mirror = 0.0;
    #else
    float mirror = water * (0.45 + 0.45 * grazing);
    #endif
    result = vec4(develop(mix(colour, fog.rgb, fog.a)), mirror);
}
