uniform sampler2D breakup;
in vec4 uvs;
in vec3 toEye, surfaceNormal;
out vec4 result;

void main() {
    float across = 4.0 * uvs.x * (1.0 - uvs.x), along = min(uvs.y * 14.0, 1.0) * (1.0 - uvs.y) * (1.0 - uvs.y);
    float range = length(toEye), faceOn = min(abs(dot(toEye, surfaceNormal)) / range * 4.0, 1.0) * min(range, 1.0);
    float streaks = 0.3 + textureLod(breakup, vec2(uvs.x * 0.2 + toEye.y * 0.01 + time * 0.004, 0.3), 1.0).b * 1.4;
    result = vec4(moonlight * vec3(0.058, 0.064, 0.068) * across * along * faceOn * streaks, 0.0);
}
