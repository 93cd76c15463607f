#version 330

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 vertexTint;
layout(location = 3) in vec4 vertexOverlay;

uniform vec2 canvasSize;
uniform float light;

// Whatever is the same all over a quad is worked out here and passed flat: without a GPU, each pixel's work counts.
noperspective out vec4 pointAndPlace;
flat out vec4 tint;
flat out vec3 overlay;

void main()
{
    vec2 place = vec2(2.0, -2.0) * position / canvasSize + vec2(-1.0, 1.0);
    gl_Position = vec4(place, 0.0, 1.0);
    pointAndPlace = vec4(texturePoint, place);
    tint = vec4(vertexTint.rgb * light, vertexTint.a);
    overlay = vertexOverlay.rgb * light;
}
