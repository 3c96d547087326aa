in vec2 uv;

uniform sampler2D picture;

out vec4 result;

vec3 at(float x, float y) {
    return textureLod(picture, uv + vec2(x, y) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

void main() {
    vec3 here = at(0.0, 0.0);
#if SHARPENS
    // Wins back what stretching blurs, but hardly beyond the colours round about, which would leave fringes.
    vec3 a = at(-0.7, -0.7), b = at(0.7, -0.7), c = at(-0.7, 0.7), d = at(0.7, 0.7);
    vec3 least = min(here, min(min(a, b), min(c, d))), most = max(here, max(max(a, b), max(c, d)));
    vec3 crisp = here + (here - (a + b + c + d) / 4.0) * 0.6;
    here = mix(clamp(crisp, least, most), crisp, 0.3);
#endif
    result = vec4(here, 1.0);
}
