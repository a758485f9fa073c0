layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 bones;
layout(location = 3) in vec4 weights;
uniform mat4 projection;
#ifdef SKINNED
uniform mat3x4 palette[MAX_BONES];
#else
uniform mat3x4 palette[1];
#endif
#ifdef SHADOW
out float height;
#else
out vec3 toEye, axisX, axisY;
out vec2 uv;
#endif
#ifdef CAMOUFLAGE
out vec3 bindPosition;
#endif

void main() {
    #ifdef SKINNED
    mat3x4 skin = palette[int(bones.x)] * weights.x + palette[int(bones.y)] * weights.y;
    if (weights.z + weights.w > 0.0)
        skin += palette[int(bones.z)] * weights.z + palette[int(bones.w)] * weights.w;
    #else
    mat3x4 skin = palette[0];
    #endif
    vec3 p = vec4(position, 1.0) * skin;
    gl_Position = projection * vec4(p, 1.0);

    #ifdef SHADOW
    height = gl_Position.z;
    #else
    toEye = eye - p;
    axisX = normalize(vec3(skin[0].x, skin[1].x, skin[2].x));
    axisY = normalize(vec3(skin[0].y, skin[1].y, skin[2].y));
    uv = texCoord;
    #endif
    #ifdef CAMOUFLAGE
    bindPosition = position;
    #endif
}
