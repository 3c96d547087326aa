in vec2 uv;

uniform sampler2D picture; // alpha: 0 where a surface shines by itself
uniform vec2 texel;        // of the result

out vec4 result;

vec3 glowAt(vec2 offset) {
    vec4 colour = textureLod(picture, uv + offset * texel, 0.0);
    return colour.rgb * colour.rgb * clamp(1.25 - 1.6 * colour.a, 0.0, 1.0);
}

void main() {
    vec3 sum = glowAt(vec2(-0.25)) + glowAt(vec2(0.25)) + glowAt(vec2(-0.25, 0.25)) + glowAt(vec2(0.25, -0.25));
    result = vec4(sum / 4.0, 1.0);
}
