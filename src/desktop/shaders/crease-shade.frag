#include "crease.glsl"

in vec2 uv;

uniform sampler2D bloom;
uniform sampler2D picture;       // alpha: how much the surface depends on light from outside it
uniform sampler2D secondPicture; // openness and depth mark, at half the resolution

out vec4 result;

// Creases lose more blue than red, as light does that has bounced about a warm room.
const vec3 DARKENING = vec3(0.54, 0.61, 0.64);

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy), last = textureSize(secondPicture, 0) - 1;
    float mark = depthMark(nearnessAt(pixel));
    vec2 sum = vec2(0.0);
    for (int i = 0; i < 4; i++) {
        vec2 other = texelFetch(secondPicture, min((pixel + ivec2(i & 1, i >> 1)) / 2, last), 0).rg;
        sum += vec2(other.r, 1.0) * likeness(other.g, mark);
    }
    vec4 colour = texelFetch(picture, pixel, 0);
    vec3 shaded = colour.rgb * (1.0 - DARKENING * (1.0 - sum.x / sum.y) * colour.a);

    // The halo lies round what glows, and spares the thing itself, so that signs stay readable.
    vec3 halo = textureLod(bloom, uv, 0.0).rgb * (0.12 + colour.a);
    result = vec4(shaded + min(halo, 1.0) * (1.0 - shaded), 1.0);
}
