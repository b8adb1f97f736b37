#version 330

in vec2 texel;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;
uniform vec4 grey;

void main()
{
    vec4 color = texture(picture, texel);
    float lightness = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    result = vec4(mix(color.rgb, vec3(lightness), grey.x), color.a) * tint;
}
