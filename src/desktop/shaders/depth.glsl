// The depth of the 3D view, which has its own resolution.
#if SAMPLES > 1
uniform sampler2DMS depth;
#define VIEW_SIZE textureSize(depth)
#else
uniform sampler2D depth;
#define VIEW_SIZE textureSize(depth, 0)
#endif

float depthAt(vec2 uv) {
    return texelFetch(depth, clamp(ivec2(uv * vec2(VIEW_SIZE)), ivec2(0), VIEW_SIZE - 1), 0).r;
}
