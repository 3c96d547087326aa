// Close fits of the sRGB curves, without pow().
vec3 toLinear(vec3 c) {
    return c * (c * (c * 0.305306 + 0.682171) + 0.012523);
}

vec3 toDisplay(vec3 c) {
    vec3 root = sqrt(c);
    return max(0.936 * root + 0.268 * sqrt(root) - 0.17 * c - 0.034, 0.0);
}

// Leaves all but the brightest light alone, then rolls it off. Mostly the three channels are scaled together, so that
// sunlit paint keeps its hue; a little of each on its own lets the very brightest pale toward white.
vec3 toneMap(vec3 c) {
    const float knee = 0.62;
    vec4 level = vec4(c, max(max(c.r, c.g), max(c.b, 1e-4)));
    vec4 over = max(level - knee, 0.0) / (1.0 - knee);
    vec4 rolled = min(level, knee) + (1.0 - knee) * over * inversesqrt(1.0 + over * over);
    return mix(c * (rolled.a / level.a), rolled.rgb, 0.35);
}
