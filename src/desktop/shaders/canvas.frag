in vec4 place;       // units from the quad's middle; texture coordinates
in vec4 margins;     // units inside each edge of the clipping rectangle
flat in vec4 colour;
flat in vec4 shape;  // half size; kind; for a letter, units per whole step of the distance field
flat in vec4 style;  // corner, border, softness, sweep

uniform sampler2D picture;
uniform sampler2D glyphs;

#ifdef IN_WORLD
#include "depth.glsl"
uniform vec2 targetSize;
#endif

out vec4 result;

const float PICTURE = 1.0, GLYPH = 2.0, TURN = 6.2831853;

float shapeCover(float pixel) {
    vec2 beyond = abs(place.xy) - shape.xy + style.x;
    float inside = style.x - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float cover = clamp(inside / pixel + 0.5, 0.0, 1.0);
    if (style.z > 0.0) cover = smoothstep(0.0, style.z, inside);
    if (style.y > 0.0) cover -= clamp((inside - style.y) / pixel + 0.5, 0.0, cover);
    if (style.w < 1.0) {
        float turned = fract(atan(place.x, place.y) / TURN);
        cover *= clamp((style.w - turned) * TURN * length(place.xy) / pixel, 0.0, 1.0);
    }
    return cover;
}

// Two looks a little apart keep the thin strokes of small letters even.
float glyphCover(float pixel, vec2 nudge) {
    vec2 field = vec2(textureLod(glyphs, place.zw + nudge, 0.0).r, textureLod(glyphs, place.zw - nudge, 0.0).r);
    float sharpness = max(shape.w / (pixel * 0.85), 1.0);
    return dot(clamp((field - 0.5) * sharpness + 0.5, 0.0, 1.0), vec2(0.5));
}

void main() {
    float pixel = max(0.5 * (length(dFdx(place.xy)) + length(dFdy(place.xy))), 1e-6);
    vec2 across = dFdx(place.zw), up = dFdy(place.zw);
    vec4 paint = colour;
    if (shape.z == GLYPH) {
        paint *= glyphCover(pixel, across * 0.25 + up * 0.15);
    } else {
        paint *= shapeCover(pixel);
        if (shape.z == PICTURE) paint *= texture(picture, place.zw, -0.5);
    }
    vec2 margin = min(margins.xy, margins.zw);
    paint *= step(0.0, min(margin.x, margin.y));

#ifdef IN_WORLD
    // The view's depth is coarser than these pixels, so allow for the canvas's slope across one of the view's.
    float slack = fwidth(gl_FragCoord.z) * 1.1 * max(targetSize.y / float(VIEW_SIZE.y), 1.0) + 3e-7;
    paint *= step(gl_FragCoord.z - slack, depthAt(gl_FragCoord.xy / targetSize));
#endif
    result = paint;
}
