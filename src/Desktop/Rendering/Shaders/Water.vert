uniform vec3 centre;
uniform vec2 halfSize;
out vec3 position;

void main() {
    vec2 corner = (vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0) * halfSize;
    position = centre + vec3(corner.x, 0.0, corner.y);
    gl_Position = viewProjection * vec4(position, 1.0);
}
