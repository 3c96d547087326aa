#include "frame.glsl"
#include "pose.glsl"

out vec4 place; // metres from the middle, and half the footprint

const float MARGIN = 0.24;

void main() {
    mat3x4 pose = poseOf(0.0);
    vec2 halfSize = max(vec2(length(vec4(1, 0, 0, 0) * pose), length(vec4(0, 0, 1, 0) * pose)), 1e-3);
    vec2 metres = (vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0) * (halfSize + MARGIN);
    place = vec4(metres, halfSize);
    gl_Position = worldToClip * vec4(vec4(metres.x / halfSize.x, 0.0, metres.y / halfSize.y, 1.0) * pose, 1.0);
}
