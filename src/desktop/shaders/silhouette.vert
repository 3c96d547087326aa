#include "pose.glsl"

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 finish;

uniform mat4 toClip;

void main() {
    gl_Position = toClip * vec4(vec4(position, 1.0) * poseOf(finish.z), 1.0);
}
