in vec3 vTexel;
in vec4 vTint;
in vec2 vPlace;

uniform sampler2DArray atlas;

out vec4 color;

// The atlas is premultiplied, so that filtering leaves no dark fringe.
void main()
{
    vec2 pixelsFromEdge = min(vPlace, 1.0 - vPlace) / max(fwidth(vPlace), 1e-6);
    color = texture(atlas, vTexel) * vTint * clamp(min(pixelsFromEdge.x, pixelsFromEdge.y), 0.0, 1.0);
}
