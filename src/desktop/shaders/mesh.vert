#include "frame.glsl"
#include "pose.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 normal;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finish; // gloss, glow, joint, whether the material applies

uniform vec4 tint;
uniform vec4 material; // gloss, glow, repeats per metre, whether it covers plain pieces too
uniform vec2 drawnIn;  // toward the eye, from 0 to 1: the depth, and the place whose light is taken

out vec4 worldAndGloss;
out vec4 normalAndGlow;
out vec4 paint;
#ifndef PLAIN
out vec3 pattern; // z: how much the texture counts
#endif

void main() {
    mat3x4 pose = poseOf(finish.z);
    vec3 world = vec4(position, 1.0) * pose;
    float applies = max(finish.w, material.w);
    vec2 glossAndGlow = min(finish.xy + material.xy * applies, 1.0);

    worldAndGloss = vec4(mix(world, eye.xyz, drawnIn.y), glossAndGlow.x);
    normalAndGlow = vec4(vec4(normal.xyz, 0.0) * pose, glossAndGlow.y);
    paint = colour * mix(vec4(1.0), tint, applies);
#ifndef PLAIN
    pattern = vec3(uv * material.z, applies);
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z = mix(gl_Position.z, -gl_Position.w, drawnIn.x);
}
