#include "frame.glsl"
#include "colour.glsl"
#include "light.glsl"

in vec4 worldAndGloss;
in vec4 normalAndGlow;
in vec4 paint;
#ifndef PLAIN
in vec3 pattern;
uniform sampler2D picture;
#endif

out vec4 result;

vec4 surfaceColour() {
#ifdef PLAIN
    return paint;
#else
    vec4 texel = texture(picture, pattern.xy, -0.9);
#ifndef TEXTURED
    texel.rgb /= max(texel.a, 0.004);
#endif
    return paint * mix(vec4(1.0), texel, pattern.z);
#endif
}

void main() {
    // At a multisampled edge, values are carried on beyond their triangle, and may leave their range.
    vec4 surface = clamp(surfaceColour(), 0.0, 1.0);
    vec3 world = worldAndGloss.xyz;
    vec3 fromEye = world - eye.xyz;
    float range = length(fromEye);
    float thickness = max(range - 18.0, 0.0) * haze.w;
    float hazed = thickness * inversesqrt(1.0 + thickness * thickness);

#ifdef ADDITIVE
    result = vec4(surface.rgb * surface.a * (1.0 - hazed), 0.0);
#else
#ifdef CUTOUT
    if (surface.a < 0.45) discard;
#endif
    float gloss = clamp(worldAndGloss.w, 0.0, 1.0), glow = clamp(normalAndGlow.w, 0.0, 1.0);
    vec3 normal = normalize(normalAndGlow.xyz);
    vec3 gaze = fromEye / range;
    vec3 mirrored = reflect(gaze, normal);

    Room room = roomAt(world, normal);
    float facingSun = dot(normal, toSun.xyz);
    vec3 sun = sunLight.rgb * sunlitShare(world, normal, 1.0 - room.inside) * (1.0 - 0.35 * room.inside);
    vec3 openAir = mix(groundLight.rgb, skyLight.rgb, 0.55 + 0.45 * normal.y) * (1.0 + 0.12 * facingSun);
    vec3 light = mix(openAir, room.light, room.inside) + sun * max(facingSun, 0.0);
    vec3 shine = vec3(0.0);
    addLamps(world, normal, mirrored, gloss, room.number, light, shine);

#if GLOSS
    float glancing = 1.0 - max(-dot(gaze, normal), 0.0);
    glancing *= glancing;
    float upward = clamp(0.5 + mirrored.y * 2.5, 0.0, 1.0);
    vec3 outdoors = mix(groundLight.rgb * 0.5, skyLight.rgb * 1.5, upward);
    vec3 surroundings = mix(outdoors, room.light * (0.3 + 0.8 * upward), room.inside);
    shine = shine * 0.5 + sun * glint(mirrored, toSun.xyz, gloss) * clamp(facingSun * 4.0, 0.0, 1.0) * 0.8;
    shine += surroundings * gloss * (0.05 + 0.36 * glancing * glancing);
    light *= 1.0 + gloss * gloss * (upward - 0.6) * 0.45;
#endif

    vec3 albedo = toLinear(surface.rgb);
    vec3 lit = toneMap(albedo * light + shine * (0.6 + 0.6 * albedo));
    vec3 shown = mix(toDisplay(mix(lit, max(lit, albedo), glow)), surface.rgb, glow * glow);
    shown = mix(shown, haze.rgb, hazed * (1.0 - 0.6 * glow));

#ifdef TRANSLUCENT
    // Glass shows more of itself where it reflects.
    float cover = min(surface.a * (1.0 + 2.5 * shine.g), 1.0);
    result = vec4(shown * cover, cover);
#else
    result = vec4(shown, 1.0 - glow);
#endif
#endif
}
