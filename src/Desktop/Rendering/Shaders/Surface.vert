layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 tangent;
layout(location = 3) in vec4 mapping;
layout(location = 4) in vec2 lightmapTexel;
layout(location = 5) in vec3 colour;
layout(location = 6) in vec2 flakes;
uniform vec2 lightmapScale;
uniform mat4 placement, projection;
uniform vec3 paint, highlight;
out vec4 uvs, fog;
out vec3 tint;
flat out vec2 layers;

// The broad walls' depth is laid first by another program, and this must meet it exactly, on every driver.
invariant gl_Position;
#ifndef FLAT
out vec3 toEye, surfaceNormal, surfaceTangent;
out vec2 breakupUv;
#endif

void main() {
    #ifdef GRID_LIT
    vec3 p = (placement * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(placement) * normal), t = normalize(mat3(placement) * tangent);
    gl_Position = projection * vec4(p, 1.0);
    uvs = vec4(mapping.xy, lightmapTexel);
    tint = colour * paint;
    #else
    vec3 p = position, n = normal, t = tangent;
    gl_Position = viewProjection * vec4(p, 1.0);
    uvs = vec4(mapping.xy, lightmapTexel * lightmapScale);
    tint = colour;
    #endif
    layers = mapping.zw;
    fog = fogAt(p);

    #if defined(FLAT) && defined(GRID_LIT)
    tint *= gridLight(n) + movingLight(p, n) + highlight;
    #elif defined(FLAT)
    // The bake has multiplied the tint away, so moving light falls on a middling one.
    tint += movingLight(p, n) * 0.5;
    #else
    breakupUv = mapping.xy * flakes;
    toEye = eye - p;
    surfaceNormal = n;
    surfaceTangent = t;
    #endif
}
