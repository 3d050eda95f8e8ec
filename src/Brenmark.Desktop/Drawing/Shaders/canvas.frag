in vec2 vTexel;
in vec4 vTint;

uniform sampler2D atlas;

out vec4 color;

// The atlas is premultiplied, so that filtering leaves no dark fringe.
void main()
{
    color = texture(atlas, vTexel) * vTint;
}
