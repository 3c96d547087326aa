in vec2 uv;

uniform sampler2D picture;

out vec4 result;

float brightness(vec4 colour) {
    return dot(colour.rgb, vec3(0.33, 0.53, 0.14));
}

float brightnessOf(ivec2 pixel) {
    return brightness(texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0));
}

// Follows a stair-step of an edge to both its ends, to learn how much of this pixel the true edge cuts off, and gives
// the offset toward the neighbour that mixes in that much of it.
vec2 edgeOffset() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float here = brightnessOf(pixel);
    vec4 around = vec4(
        brightnessOf(pixel + ivec2(0, 1)), brightnessOf(pixel - ivec2(0, 1)),
        brightnessOf(pixel + ivec2(1, 0)), brightnessOf(pixel - ivec2(1, 0))) - here;
    bool level = abs(around.x) + abs(around.y) >= abs(around.z) + abs(around.w);
    vec2 sides = level ? around.xy : around.zw;
    float side = abs(sides.x) >= abs(sides.y) ? 1.0 : -1.0;
    float contrast = side > 0.0 ? sides.x : sides.y;
    if (abs(contrast) < 0.045) return vec2(0.0);

    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 across = (level ? vec2(0.0, side) : vec2(side, 0.0)) * texel;
    vec2 along = (level ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * texel;
    vec2 onEdge = uv + across * 0.5, reach = vec2(0.0), change = vec2(0.0), going = vec2(1.0);
    for (float stride = 1.0; stride < 5.0 && going.x + going.y > 0.0; stride *= 1.3) {
        reach += going * stride;
        vec2 found = vec2(
            brightness(textureLod(picture, onEdge + along * reach.x, 0.0)),
            brightness(textureLod(picture, onEdge - along * reach.y, 0.0)));
        change = mix(change, (found - here) / contrast - 0.5, going);
        going *= step(abs(change), vec2(0.25));
    }
    float atNearerEnd = reach.x < reach.y ? change.x : change.y;
    float cut = atNearerEnd > 0.0 ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;

    // A speck or a corner has no ends to follow; it is softened by how much it stands out.
    float lone = smoothstep(0.3, 1.0, abs(dot(around, vec4(0.25)) / contrast));
    return across * max(cut, lone * 0.3);
}

void main() {
    result = vec4(textureLod(picture, uv + edgeOffset(), 0.0).rgb, 1.0);
}
