layout(location = 0) in vec3 position;
layout(location = 1) in vec3 texel;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec2 place;

uniform mat4 worldToClip;

out vec3 vTexel;
out vec4 vTint;
out vec2 vPlace;

void main()
{
    vTexel = texel;
    vPlace = place;
    vTint = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = worldToClip * vec4(position, 1.0);
}
