// Colour textures hold the square root of linear colour: squaring is far cheaper than sRGB in software.

// Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 viewProjection;
    vec3 eye; float time;
    vec3 viewRight; float nearClip;
    vec3 viewUp; float farClip;
    vec3 viewForward; float exposure;
    vec3 toMoon; float fogDensity;
    vec3 moonlight; float mistDensity;
    vec3 fogColour; float mistLevel;
    vec3 afterglow; float padding;
    vec2 pixel; float waterLevel; float skyVeil;
    vec4 lightPlaces[4];  // w: 1 / range squared
    vec4 lightColours[4];
    vec4 lightCones[4];   // The axis and an offset, scaled so that one dot product gives the falloff.
};

// First-person models are squeezed in front of this depth.
const float FirstPersonDepth = 0.05;

float luma(vec3 c) { return dot(c, vec3(0.3, 0.55, 0.15)); }

vec3 horizon(vec3 ray) {
    float toward = max(dot(ray, toMoon), 0.0);
    toward *= toward;
    return fogColour * 0.85 + afterglow * toward * toward;
}

// Thin haze everywhere, plus a mist that lies on the ground. It closes in fully before the far clip.
vec4 fogAt(vec3 position) {
    vec3 ray = position - eye;
    float range = length(ray) + 0.001, mist = exp(-0.45 * max(position.y * 0.7 + eye.y * 0.3 - mistLevel, 0.0));
    float clear = exp(-range * range / (range + 12.0) * (fogDensity + mistDensity * mist));
    return vec4(horizon(ray / range), 1.0 - clear * clamp(4.0 - 4.0 * range / farClip, 0.0, 1.0));
}

// Filmic curve and display gamma. Dim light drains toward blue-grey, as it does to the eye.
vec3 develop(vec3 c) {
    float grey = luma(c);
    c = mix(c, grey * vec3(0.86, 1.0, 1.18), 0.05 + 0.28 * max(1.0 - grey * 9.0, 0.0)) * exposure;
    return sqrt(c * (c + 0.15) / (c * (c + 0.64) + 0.27));
}

vec3 lightFrom(int i, vec3 position, vec3 normal) {
    vec3 toLight = lightPlaces[i].xyz - position;
    float squared = dot(toLight, toLight) + 0.0001, reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
    toLight *= inversesqrt(squared);
    float cone = clamp(dot(vec4(toLight, 1.0), lightCones[i]), 0.0, 1.0);
    return lightColours[i].rgb * (max(dot(normal, toLight) * 0.85 + 0.15, 0.0) * cone * reach * reach / (squared + 0.7));
}

// Software rendering pays for a branch whether it is taken or not, so the number of lights is compiled in.
vec3 movingLight(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    #ifdef LIGHTS
    for (int i = 0; i < LIGHTS; i++)
        sum += lightFrom(i, position, normal);
    #endif
    return sum;
}

float vignette(vec2 uv) { return 1.0 - 0.5 * dot(uv - 0.5, uv - 0.5); }

// Metres ahead of the camera, from a value of the depth buffer.
float distanceOf(float depth) { return nearClip * farClip / (farClip - depth * (farClip - nearClip)); }

#ifdef GRID_LIT
uniform vec3 cube[6];

vec3 gridLight(vec3 n) {
    vec3 share = n * n;
    return (n.x < 0.0 ? cube[1] : cube[0]) * share.x + (n.y < 0.0 ? cube[3] : cube[2]) * share.y
        + (n.z < 0.0 ? cube[5] : cube[4]) * share.z;
}
#endif
