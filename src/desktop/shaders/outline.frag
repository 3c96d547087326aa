in vec2 uv;

uniform sampler2D picture; // alpha: what is outlined; colour: the part of it that is in sight
uniform vec2 reach;

out vec4 result;

vec4 pair(vec2 way) {
    return texture(picture, uv + way * reach) + texture(picture, uv - way * reach);
}

float whiteness(vec4 colour) {
    return min(colour.r, min(colour.g, colour.b));
}

float brightest(vec4 colour) {
    return max(colour.r, max(colour.g, colour.b));
}

void main() {
    vec4 here = texture(picture, uv);
    vec4 around = pair(vec2(1.0, 0.0)) + pair(vec2(0.0, 1.0)) + pair(vec2(0.7, 0.7)) + pair(vec2(0.7, -0.7));
    float seen = brightest(around);
    float line = min(seen * 0.6, 1.0) * (1.0 - here.a);

    // A faint wash inside tells what is meant even when its edges are off the screen.
    result = vec4(around.rgb / max(seen, 1e-3), 1.0) * line + vec4(here.rgb, brightest(here)) * 0.06;

    // Something coloured within something white, such as goods on their shelf, gets a line of its own.
    vec4 coloured = vec4(around.rgb, seen) - whiteness(around);
    float inner = min(coloured.a * 0.6, 1.0) * smoothstep(0.5, 1.0, whiteness(here));
    result = mix(result, coloured / max(coloured.a, 1e-3), inner);
}
