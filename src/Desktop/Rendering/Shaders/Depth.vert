layout(location = 0) in vec3 position;

// The scenery is drawn over this depth and must meet it exactly, on every driver.
invariant gl_Position;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
}
