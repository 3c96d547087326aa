#include "depth.glsl"

uniform vec4 colour;
uniform vec2 targetSize;
uniform float nearPlane;
uniform float leeway; // metres by which a face may lie behind the view and still be drawn

out vec4 result;

void main() {
    // The view's depth is coarser than these pixels, so allow for a face's slope, but not for that of one seen edge on.
    float nearness = 1.0 - gl_FragCoord.z;
    nearness += min(fwidth(nearness) * 2.0, nearness * 0.03);
    float inFront = nearPlane / max(1.0 - depthAt(gl_FragCoord.xy / targetSize), 1e-6);
    if (nearPlane / nearness - leeway > inFront) discard;
    result = colour;
}
