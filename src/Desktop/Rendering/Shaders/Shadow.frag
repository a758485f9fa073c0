in float height;
out vec4 result;

void main() { result = vec4(1.0, 1.0, 1.0, 1.0 - 0.75 * clamp(height, 0.0, 1.0)); }
