layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 toView;
layout(location = 10) in vec4 level;

uniform mat4 viewToShadow;

out float aboveLevel;

void main()
{
    aboveLevel = dot(level, vec4(position, 1.0));
    gl_Position = viewToShadow * vec4(vec4(position, 1.0) * toView, 1.0);
}
