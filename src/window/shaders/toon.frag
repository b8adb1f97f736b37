#version 330

in vec4 paint;
in vec4 normalAndGlow;
in vec3 atRest;
out vec4 result;

uniform vec4 emission;
uniform vec4 rim;
uniform vec4 litGlossGrey;
uniform vec4 shineSparkleTime;

// The lights are fixed to the camera, so a model looks the same in a fight, on a card and in a menu.
const vec3 Light = normalize(vec3(-0.27, 0.64, -0.72));
const vec3 Highlight = normalize(vec3(-0.28, 0.54, -0.79));
const vec3 RimLight = normalize(vec3(0.86, 0.36, 0.36));
const vec3 Shade = vec3(0.66, 0.54, 0.76);

float edge(float at, float value, float sharpness)
{
    return clamp((value - at) * sharpness, 0.0, 1.0);
}

float shine()
{
    float offset = atRest.x + atRest.y * 0.5 - shineSparkleTime.x;
    return 0.55 * edge(-0.14, -abs(offset), 40.0) + 0.35 * edge(-0.04, -abs(offset + 0.26), 40.0);
}

float glitter()
{
    vec3 grid = atRest * 9.0;
    float twinkle = abs(fract(dot(floor(grid), vec3(0.371, 0.593, 0.827)) + shineSparkleTime.z * 0.6) - 0.5);
    vec3 offset = abs(fract(grid) - 0.5);
    return edge(offset.x + offset.y + offset.z, 0.55 - twinkle * 2.5, 12.0);
}

void main()
{
    vec3 normal = normalize(normalAndGlow.xyz);
    float facing = dot(normal, Light);

    vec3 color = paint.rgb * mix(Shade, vec3(0.95 + 0.07 * facing), edge(0.12, facing, 30.0));
    color += (1.0 - color) * litGlossGrey.y * edge(0.972, dot(normal, Highlight), 160.0);
    color = mix(color, rim.rgb, rim.a * edge(0.62, dot(normal, RimLight), 25.0));
    color = mix(color, paint.rgb, max(normalAndGlow.w, 1.0 - litGlossGrey.x));
#ifdef EFFECTS
    color = mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), litGlossGrey.z);
    color += shine() + shineSparkleTime.y * glitter();
#endif
    result = vec4(min(color + emission.rgb, 1.0), 1.0) * paint.a;
}
