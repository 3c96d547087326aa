#include "crease.glsl"

uniform sampler2D picture; // openness, depth mark

out vec4 result;

void main() {
    ivec2 cell = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    float mark = texelFetch(picture, cell, 0).g;
    vec2 sum = vec2(0.0);
    for (int i = 0; i < 9; i++) {
        vec2 other = texelFetch(picture, clamp(cell + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0).rg;
        sum += vec2(other.r, 1.0) * likeness(other.g, mark);
    }
    result = vec4(sum.x / sum.y, mark, 0.0, 1.0);
}
