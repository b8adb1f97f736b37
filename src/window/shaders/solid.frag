#version 330

out vec4 result;

uniform vec4 fill;

void main()
{
    result = fill;
}
