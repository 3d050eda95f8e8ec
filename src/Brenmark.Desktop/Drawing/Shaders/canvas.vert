layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 tint;

uniform mat4 worldToClip;

out vec2 vTexel;
out vec4 vTint;

void main()
{
    vTexel = texel;
    vTint = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = worldToClip * vec4(position, 1.0);
}
