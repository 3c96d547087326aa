in vec4 place;

out vec4 result;

void main() {
    float fromCore = length(max(abs(place.xy) - place.zw + 0.12, 0.0));
    float shade = 1.0 - smoothstep(0.0, 0.36, fromCore);
    result = vec4(0.0, 0.0, 0.0, 0.3 * shade * shade);
}
