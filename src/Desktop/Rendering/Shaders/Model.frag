uniform sampler2D colourRoughness, normalOcclusion, metalGlow, pattern;
uniform vec3 paint, highlight, toKey, keyColour, rimColour;
uniform vec4 fog;
uniform vec4 glowColour; // a: 1 where the atlas gives the colour
uniform vec4 camouflage; // Offset, repeats a metre, metalness.
in vec3 toEye, axisX, axisY;
in vec2 uv;
#ifdef CAMOUFLAGE
in vec3 bindPosition;
#endif
out vec4 result;

void main() {
    vec4 a = texture(colourRoughness, uv), b = texture(normalOcclusion, uv);
    vec2 c = texture(metalGlow, uv).xy;
    vec3 albedo = a.rgb * a.rgb, bindNormal = b.xyz * 2.0 - 1.0;
    vec3 shine = mix(vec3(max(albedo.r, max(albedo.g, albedo.b))), albedo, glowColour.a) * glowColour.rgb * c.y * 4.0;
    float roughness = a.a, metal = c.x, open = b.a;

    #ifdef CAMOUFLAGE
    vec3 side = abs(bindNormal);
    vec2 plane = side.x > max(side.y, side.z) * 0.6 ? bindPosition.zy : side.y > side.z ? bindPosition.zx : bindPosition.xy;
    vec4 print = textureLod(pattern, plane * camouflage.z + camouflage.xy, 0.0);
    print.rgb *= print.rgb;
    albedo = print.rgb * (0.55 + min(luma(albedo) * 3.0, 0.6));
    shine += print.rgb * print.a * open;
    metal = camouflage.w;
    roughness = min(roughness, 0.45);
    #endif
    albedo *= paint;

    vec3 n = normalize(mat3(axisX, axisY, cross(axisX, axisY)) * bindNormal), v = normalize(toEye);
    float facing = clamp(dot(n, v), 0.0, 1.0), grazing = (1.0 - facing) * (1.0 - facing);

    // Full specular turns dark cloth and hair into grey plastic, so it fades with roughness.
    vec3 diffuse = albedo * (1.0 - metal * 0.8);
    vec3 f0 = mix(vec3(0.04 - 0.033 * smoothstep(0.45, 0.85, roughness)), albedo, metal);

    vec3 h = normalize(toKey + v);
    float width = max(roughness * roughness, 0.05), nh = max(dot(n, h), 0.0), lh = dot(toKey, h);
    float d = nh * nh * (width * width - 1.0) + 1.0;
    float gleam = width * width / (d * d * max(lh * lh, 0.15) * (roughness * 4.0 + 2.0));
    vec3 direct = keyColour * (diffuse + f0 * gleam) * max(dot(n, toKey), 0.0);
    direct += (diffuse + f0) * movingLight(eye - toEye, n);

    // Metal has little diffuse light, so it needs its surroundings to reflect or it reads as a hole.
    vec3 mirrored = gridLight(n * (2.0 * facing) - v) * (f0 * 1.6 + grazing * grazing * 0.4 * (1.0 - roughness));
    vec3 ambient = diffuse * gridLight(n) + mirrored * (1.0 - roughness * 0.7);

    // A rim from above and behind lifts a figure off a dark background.
    ambient += rimColour * grazing * (1.0 - facing) * max(n.y * 0.6 + 0.55, 0.0) * (diffuse + 0.06);

    vec3 colour = direct * (0.15 + 0.85 * open) + ambient * open * (0.4 + 0.6 * open);
    colour += highlight * (albedo + 0.05 + grazing);
    result = vec4(develop(mix(colour, fog.rgb, fog.a) + shine * (1.0 - fog.a * fog.a)), 0.0);
}
