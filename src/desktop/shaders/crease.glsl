#include "depth.glsl"

uniform vec2 planes; // near, far

// One over the distance, which runs evenly across any flat face on screen.
float nearnessAt(ivec2 pixel) {
    float stored = texelFetch(depth, clamp(pixel, ivec2(0), VIEW_SIZE - 1), 0).r;
    return mix(1.0 / planes.x, 1.0 / planes.y, stored);
}

// A distance squeezed into one byte: just enough to tell whether two pixels show the same surface.
float depthMark(float nearness) {
    return min(0.25 - log2(nearness) / 8.0, 1.0);
}

float likeness(float mark, float otherMark) {
    return max(1.0 - abs(mark - otherMark) * 50.0, 0.002);
}
