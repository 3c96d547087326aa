#include "frame.glsl"

in vec3 ray;

uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform float blend;
uniform vec4 toDisc;

out vec4 result;

const float PI = 3.14159265;

void main() {
    vec3 way = normalize(ray);
    vec2 uv = vec2(atan(way.x, way.z) / (2.0 * PI) + 0.5, acos(clamp(way.y, -1.0, 1.0)) / PI);
    vec3 sky = mix(textureLod(picture, uv, 0.0).rgb, textureLod(secondPicture, uv, 0.0).rgb, blend);

    // A weak, cold sun serves as the moon: the same disc, without the glare.
    float strength = max(max(sunLight.r, sunLight.g), max(sunLight.b, 1e-3));
    vec3 hue = sqrt(sunLight.rgb / strength);
    float away = distance(way, toDisc.xyz);
    float glare = min(strength, 1.0) * 0.8 / (1.0 + away * 9.0 + away * away * 60.0);
    sky = 1.0 - (1.0 - sky) * (1.0 - hue * glare);
    float disc = (1.0 - smoothstep(0.024, 0.028, away)) * min(strength * 30.0, 1.0);
    sky = mix(sky, mix(hue, vec3(1.0), 0.7), disc);

    result = vec4(mix(haze.rgb, sky, smoothstep(-0.01, 0.02, way.y)), 1.0);
}
