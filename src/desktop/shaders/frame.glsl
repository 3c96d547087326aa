// What every pass may know of the frame. Light is linear; the haze is a display colour.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;         // w: a shadow texel in metres
    vec4 sunLight;      // w: a shadow texel as a share of the map
    vec4 skyLight;
    vec4 groundLight;
    vec4 haze;          // w: thickness per metre
    vec4 roomGridPlace; // origin; w: cells per metre
    vec4 lampGridPlace;
};
