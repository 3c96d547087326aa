layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec4 localAndUv;
layout(location = 2) in vec4 toClipEdges;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec4 halfSizeAndKind;
layout(location = 5) in vec4 edgeStyle;

out vec4 place;
out vec4 margins;
flat out vec4 colour;
flat out vec4 shape;
flat out vec4 style;

void main() {
    place = localAndUv;
    margins = toClipEdges;
    colour = vec4(tint.rgb * tint.a, tint.a);
    shape = halfSizeAndKind;
    style = edgeStyle;
    gl_Position = clipPosition;
}
