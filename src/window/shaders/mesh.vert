#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
// The bone's index, and the outline's share and the glow in 255ths.
layout(location = 3) in vec3 boneOutlineGlow;

out vec4 paint;
out vec4 normalAndGlow;
out vec3 atRest;

// Three rows for each bone, from the mesh to camera space.
uniform vec4 bones[72];
uniform vec4 projection[4];
uniform vec4 tint;
uniform vec4 swell;

void main()
{
    int row = int(boneOutlineGlow.x) * 3;
    mat3x4 bone = mat3x4(bones[row], bones[row + 1], bones[row + 2]);
    vec3 seen = vec4(position + normal * swell.x * (boneOutlineGlow.y / 255.0), 1.0) * bone;

    gl_Position = mat4(projection[0], projection[1], projection[2], projection[3]) * vec4(seen, 1.0);
    paint = color * tint;
    normalAndGlow = vec4(normalize(vec4(normal, 0.0) * bone), boneOutlineGlow.z / 255.0);
    atRest = position;
}
