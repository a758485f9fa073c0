layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 manner; // Glow, softness, and for a decal the height of the eye above its plane.
out vec4 tint;
out vec3 place;
flat out vec3 style;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    place = vec3(texCoord, gl_Position.w);
    style = manner;
    vec4 fog = fogAt(position);
    if (manner.x > 0.0)
        tint = vec4(colour.rgb, colour.a * (1.0 - fog.a * fog.a));
    else
        tint = vec4(develop(mix(colour.rgb, fog.rgb, fog.a)), colour.a);
}
