uniform vec4 area = vec4(-1.0, -1.0, 1.0, 1.0);

out vec2 uv;

void main() {
    vec2 corner = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
