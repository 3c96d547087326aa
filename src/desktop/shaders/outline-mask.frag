#include "depth.glsl"

uniform vec4 colour;
uniform vec2 targetSize;
uniform float nearPlane;

out vec4 result; // black where something stands in front

// Metres by which a thing may lie behind another and still count as seen: a tag, a shelf's lip, a rug.
const float LEEWAY = 0.06;

void main() {
    // The view's depth is coarser than these pixels, so allow for a face's slope, but not for that of one seen edge on.
    float nearness = 1.0 - gl_FragCoord.z;
    nearness += min(fwidth(nearness) * 2.0, nearness * 0.03);
    float inFront = nearPlane / max(1.0 - depthAt(gl_FragCoord.xy / targetSize), 1e-6);
    result = vec4(colour.rgb * step(nearPlane / nearness - LEEWAY, inFront), 1.0);
}
