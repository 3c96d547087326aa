in vec2 uv;

uniform sampler2D picture;

out vec4 result;

#if SHARPENS
// How far the cubic dips below zero beside each pixel. At 0.5 it is true to the picture; more wins back some of what
// smoothing the edges has blurred.
const float BITE = 0.95;

vec3 at(float x, float y) {
    return textureLod(picture, vec2(x, y), 0.0).rgb;
}

// A cubic through four by four pixels, in five looks: the middle four in one, and the corners left out.
vec3 stretched() {
    vec2 size = vec2(textureSize(picture, 0)), first = floor(uv * size - 0.5) + 0.5;
    vec2 t = uv * size - first, s = 1.0 - t;
    vec2 before = -BITE * t * s * s, after = -BITE * t * t * s, middle = 1.0 - before - after;
    vec2 second = t * t * (3.0 - 2.0 * t) - before;
    vec2 low = (first - 1.0) / size, mid = (first + second / middle) / size, high = (first + 2.0) / size;

    vec3 here = at(mid.x, mid.y), a = at(low.x, mid.y), b = at(high.x, mid.y);
    vec3 c = at(mid.x, low.y), d = at(mid.x, high.y);
    vec4 weights = vec4(before.x, after.x, before.y, after.y) / middle.xxyy - 0.035;
    vec3 crisp = (here + mat4x3(a, b, c, d) * weights) / (1.0 + dot(weights, vec4(1.0)));

    // Going far beyond the colours round about would leave fringes.
    vec3 least = min(here, min(min(a, b), min(c, d))), most = max(here, max(max(a, b), max(c, d)));
    return mix(clamp(crisp, least, most), crisp, 0.55);
}
#else
vec3 stretched() {
    return textureLod(picture, uv, 0.0).rgb;
}
#endif

void main() {
    result = vec4(stretched(), 1.0);
}
