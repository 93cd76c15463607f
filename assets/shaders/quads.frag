#version 330

noperspective in vec4 pointAndPlace;
flat in vec4 tint;
flat in vec3 overlay;

uniform sampler2D page;

// How much of red, green and blue the night takes from the corners.
uniform vec3 vignette;

// Brightens the shadows and leaves white as it is.
uniform float lift;

out vec4 pixel;

void main()
{
    vec4 texel = texture(page, pointAndPlace.xy);
    vec3 color = texel.rgb * tint.rgb + texel.a * overlay;
    float fromCenter = 0.5 * dot(pointAndPlace.zw, pointAndPlace.zw);
    color *= 1.0 - vignette * fromCenter + lift * (1.0 - min(color, 1.0));
    pixel = vec4(color, texel.a * tint.a);
}
