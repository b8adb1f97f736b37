#version 330

// Software OpenGL has a fast path for exactly this shader, so effects go in shaders of their own.

in vec2 texel;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = texture(picture, texel) * tint;
}
