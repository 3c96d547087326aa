#include "depth.glsl"

uniform vec4 colour;
uniform vec2 targetSize;
uniform float nearPlane;

out vec4 result; // black where something stands in front

// Metres by which a thing may lie behind another and still count as seen: a tag, a shelf's lip, a rug.
const float LEEWAY = 0.06;

void main() {
    float nearness = 1.0 - gl_FragCoord.z + fwidth(gl_FragCoord.z) * 2.0;
    float inFront = nearPlane / max(1.0 - depthAt(gl_FragCoord.xy / targetSize), 1e-6);
    result = vec4(colour.rgb * step(nearPlane / nearness - LEEWAY, inFront), 1.0);
}
