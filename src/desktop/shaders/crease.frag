#include "crease.glsl"

uniform float pixelsPerMetre; // one metre ahead

out vec4 result;

const float REACH = 0.42, GOLDEN_TURN = 2.39996;

// A place lies in a crease when it is farther off than the middle of two places on either side of it.
void main() {
    ivec2 cell = ivec2(gl_FragCoord.xy), pixel = cell * 2;
    float nearness = nearnessAt(pixel), range = 1.0 / nearness;
    float radius = min(REACH * pixelsPerMetre * nearness, pixelsPerMetre * 0.16);

    // Neighbours look in different directions, in a pattern of three by three that the blur evens out.
    float phase = float((cell.x % 3 * 3 + cell.y % 3) * 4 % 9) / 9.0;
    vec2 way = vec2(cos(phase * 3.14159), sin(phase * 3.14159));
    const mat2 turn = mat2(cos(GOLDEN_TURN), sin(GOLDEN_TURN), -sin(GOLDEN_TURN), cos(GOLDEN_TURN));

    vec2 room = vec2(min(pixel, VIEW_SIZE - 1 - pixel));
    float closed = 0.0, counted = 0.6;
    for (int i = 0; i < CREASE_PAIRS; i++) {
        float share = (float(i) + 0.5 + phase * 0.5) / float(CREASE_PAIRS);
        float pixels = radius * share * (0.3 + 0.7 * share) + 1.5;
        ivec2 offset = ivec2(clamp(way * pixels, -room, room));
        way = turn * way;

        vec2 rise = (vec2(nearnessAt(pixel + offset), nearnessAt(pixel - offset)) - nearness) * range * range;
        vec2 slope = rise * (pixelsPerMetre * nearness / pixels);
        vec2 sine = slope * inversesqrt(1.0 + slope * slope);

        // What stands well in front is another thing altogether, and says nothing about this one.
        float weight = clamp(2.0 - 1.3 * max(rise.x, rise.y) / REACH, 0.0, 1.0);
        closed += clamp(sine.x + sine.y - 0.04, 0.0, 1.2) * weight;
        counted += weight;
    }
    float open = 1.0 - max(closed / counted * 1.2 - 0.13, 0.0) * clamp(3.0 - range / 20.0, 0.0, 1.0);
    result = vec4(open, depthMark(nearness), 0.0, 1.0);
}
