#version 330

// Nearly every pixel passes through here, so effects go in shaders of their own.

in vec2 texel;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = texture(picture, texel) * tint;
}
