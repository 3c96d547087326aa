in vec2 uv;

uniform sampler2D picture;
uniform vec2 stride;

out vec4 result;

vec4 pair(float strides) {
    return textureLod(picture, uv + stride * strides, 0.0) + textureLod(picture, uv - stride * strides, 0.0);
}

void main() {
    result = pair(0.6) * 0.36 + pair(2.2) * 0.14;
}
