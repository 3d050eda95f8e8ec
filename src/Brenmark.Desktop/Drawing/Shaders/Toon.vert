layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;

// One Instance.
layout(location = 3) in mat3x4 toView;
layout(location = 6) in vec4 color;
layout(location = 7) in vec4 emptyColor;
layout(location = 8) in vec4 shade;
layout(location = 9) in vec4 finish;
layout(location = 10) in vec4 level;

uniform mat4 viewToClip;
uniform mat4 viewToShadow;
uniform float shadowTexelSize;

out Surface
{
    vec4 positionAndLevel;
    vec4 normalAndGloss;
    vec4 shadowPointAndGlow;
    vec4 color;
    vec4 emptyColor;
    flat vec4 shade;
} surface;

void main()
{
    vec3 point = vec4(position, 1.0) * toView;

    // The cofactors keep a normal upright under an uneven scale.
    vec3 x = toView[0].xyz, y = toView[1].xyz, z = toView[2].xyz;
    vec3 facing = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y))) * finish.z;

    // Looking its shadow up from a little way off keeps a surface from shading itself.
    vec3 shadowPoint = (viewToShadow * vec4(point + facing * shadowTexelSize * 2.0, 1.0)).xyz * 0.5 + 0.5;

    surface.positionAndLevel = vec4(point, dot(level, vec4(position, 1.0)));
    surface.normalAndGloss = vec4(facing, finish.x);
    surface.shadowPointAndGlow = vec4(shadowPoint, finish.y);
    surface.color = color * vertexColor;

    // What the level has not reached keeps the painted light and dark, but not the hue.
    float brightness = max(vertexColor.r, max(vertexColor.g, vertexColor.b));
    surface.emptyColor = emptyColor * vec4(vec3(brightness), vertexColor.a);
    surface.shade = shade;
    gl_Position = viewToClip * vec4(point, 1.0);
}
