uniform sampler2DShadow shadowMap;
uniform usampler3D roomGrid;
uniform usampler3D lampGrid;
uniform sampler2D lightTable;

const int ROOM_MIN = 0, ROOM_MAX = 1, ROOM_LIGHT = 2, LAMP_PLACE = 3, LAMP_LIGHT = 4;

// Rooms have no one source, so their light leans this way to give things their shape.
const vec3 ROOM_KEY = vec3(0.36, 0.80, -0.48);

struct Room {
    float number;
    float inside; // 1 in the room, fading through its doorways to 0 in the open air
    vec3 light;
};

vec4 lookUp(uint number, int row) {
    return texelFetch(lightTable, ivec2(int(number), row), 0);
}

uvec4 cellAt(usampler3D grid, vec4 place, vec3 point) {
    ivec3 cell = ivec3((point - place.xyz) * place.w).xzy;
    return texelFetch(grid, clamp(cell, ivec3(0), textureSize(grid, 0) - 1), 0);
}

Room roomAt(vec3 world, vec3 normal) {
    vec3 probe = world + normal * 0.09;
    uint number = cellAt(roomGrid, roomGridPlace, probe).r;
    vec3 low = lookUp(number, ROOM_MIN).xyz, high = lookUp(number, ROOM_MAX).xyz;
    vec3 beyond = max(low - probe, probe - high);
    float inside = number == 0u ? 0.0 : clamp(2.2 - 12.0 * max(beyond.x, max(beyond.y, beyond.z)), 0.0, 1.0);

    // Each wall, the floor and the ceiling shade what is near them, unless it has its back to them.
    vec3 nearLow = 1.0 / (1.0 + 2.6 * max(world - low, 0.0)), nearHigh = 1.0 / (1.0 + 2.6 * max(high - world, 0.0));
    vec3 shaded = nearLow * nearLow * min(1.0 - normal, 1.0) + nearHigh * nearHigh * min(1.0 + normal, 1.0);
    vec3 open = 1.0 - 0.33 * shaded;
    vec3 shape = mix(vec3(0.60, 0.56, 0.50), vec3(0.88), 0.5 + 0.5 * dot(normal, ROOM_KEY));
    shape += 0.11 * max(-normal.y, 0.0) * nearHigh.y;
    vec3 light = lookUp(number, ROOM_LIGHT).rgb * shape * (open.x * open.y * open.z);
    return Room(inside > 0.5 ? float(number) : 0.0, inside, light);
}

// How much of the sun reaches a point. Where no shadow is known, the answer is the fallback.
float sunlitShare(vec3 world, vec3 normal, float fallback) {
#if SHADOW_TAPS == 0
    return fallback;
#else
    // Shadows are cast by coarse meshes, whose sharp corners stand proud of the bevelled ones that are lit here.
    vec3 clear = world + normal * (toSun.w * 1.3 + 0.015) + toSun.xyz * 0.04;
    vec3 at = (worldToShadow * vec4(clear, 1.0)).xyz;
    float texel = sunLight.w, lit = 0.0;
#if SHADOW_TAPS == 1
    lit = texture(shadowMap, at);
#elif SHADOW_TAPS == 4
    lit += texture(shadowMap, at + vec3(-0.4, -0.9, 0.0) * texel);
    lit += texture(shadowMap, at + vec3(0.9, -0.4, 0.0) * texel);
    lit += texture(shadowMap, at + vec3(0.4, 0.9, 0.0) * texel);
    lit += texture(shadowMap, at + vec3(-0.9, 0.4, 0.0) * texel);
#else
    for (int i = 0; i < 9; i++) lit += texture(shadowMap, at + vec3(i % 3 - 1, i / 3 - 1, 0.0) * texel * 1.1);
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    return mix(fallback, lit / float(SHADOW_TAPS), clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 20.0, 0.0, 1.0));
#endif
}

// A bright spot that tightens as the gloss rises; a cheap stand-in for a high power of the cosine.
float glint(vec3 mirrored, vec3 toLight, float gloss) {
    float spot = 1.0 / (1.0 + (1.0 - dot(mirrored, toLight)) * (8.0 + 70.0 * gloss * gloss));
    return spot * spot * gloss;
}

void addLamps(vec3 world, vec3 normal, vec3 mirrored, float gloss, float room, inout vec3 light, inout vec3 shine) {
    uvec4 numbers = cellAt(lampGrid, lampGridPlace, world);
    for (int i = 0; i < MAX_LAMPS && numbers.x != 0u; i++) {
        uint number = numbers.x & 255u;
        numbers = (numbers >> 8) | (uvec4(numbers.yzw, 0u) << 24);

        vec4 place = lookUp(number, LAMP_PLACE), lamp = lookUp(number, LAMP_LIGHT);
        vec3 toLamp = place.xyz - world;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float fade = max(1.0 - squared * place.w, 0.0);
        vec3 arriving = lamp.rgb * (lamp.w == room ? fade * fade / (0.75 + 0.25 * squared) : 0.0);
        toLamp *= inversesqrt(squared);
        light += arriving * max(dot(normal, toLamp) * 0.8 + 0.2, 0.0);
#if GLOSS
        shine += arriving * glint(mirrored, toLamp, gloss);
#endif
    }
}
