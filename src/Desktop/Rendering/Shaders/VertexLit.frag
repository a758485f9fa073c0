uniform sampler2DArray colours;
in vec4 uvs, fog;
in vec3 tint;
flat in vec2 layers;
out vec4 result;

void main() {
    vec4 surface = texture(colours, vec3(uvs.xy, layers.x), -0.4);
    #ifdef CUTOUT
    if (surface.a < 0.36)
        discard;
    #endif
    result = vec4(develop(mix(surface.rgb * surface.rgb * tint, fog.rgb, fog.a)), 0.0);
}
