uniform sampler2D sheet, depth;
in vec4 tint;
in vec3 place;
flat in vec3 style;
out vec4 result;

void main() {
    // Tested against depth here, so that smoke thins where it meets a wall and decals hug uneven ground.
    float buffered = texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r, scene = distanceOf(buffered);
    float clear = style.z > 0.0 ? 2.0 - abs(style.z * (1.0 - scene / place.z)) * 2.0 / style.y : (scene - place.z) / style.y;
    if (style.y == 0.0)
        clear = buffered < FirstPersonDepth ? 0.0 : 1.0;

    vec4 picture = texture(sheet, place.xy);
    float alpha = picture.a * tint.a * clamp(clear, 0.0, 1.0);
    vec3 colour = picture.rgb * tint.rgb * alpha;

    // Light hides a little of what is behind it, so that glows pile up without clipping at once.
    result = vec4(colour, style.x > 0.0 ? min(luma(colour), 1.0) * 0.6 : alpha);
}
