uniform mat4 screenToRay;

out vec3 ray;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    ray = mat3(screenToRay) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
