in Surface
{
    vec4 positionAndLevel;
    vec4 normalAndGloss;
    vec4 shadowPointAndGlow;
    vec4 color;
    vec4 emptyColor;
    flat vec4 shade;
} surface;

uniform vec3 toLight;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

const vec3 Sunlight = vec3(1.0, 0.995, 0.98);
const vec3 BounceLight = vec3(0.55, 0.75, 1.0);
const vec3 ToBounce = vec3(0.62, -0.74, 0.26);

// 1 in the open, 0 in another surface's shadow.
float sunshine(vec3 point)
{
#ifdef UNSHADOWED
    return 1.0;
#else
    // Each look-up blends two texels by two; four, placed and weighted like this, make a smooth bell over four by four.
    vec2 texels = vec2(textureSize(shadowMap, 0));
    vec2 corner = floor(point.xy * texels + 0.5);
    vec2 past = point.xy * texels + 0.5 - corner;
    vec2 lowWeight = 3.0 - 2.0 * past, highWeight = 1.0 + 2.0 * past;
    vec2 low = (corner - 1.5 + (2.0 - past) / lowWeight) / texels;
    vec2 high = (corner + 0.5 + past / highWeight) / texels;
    float open = (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low, point.z))
        + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, point.z))
        + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, point.z))
        + highWeight.x * highWeight.y * texture(shadowMap, vec3(high, point.z))) / 16.0;
    vec3 fromMiddle = abs(point - 0.5);
    return max(open, smoothstep(0.46, 0.5, max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z))));
#endif
}

void main()
{
    float aboveLevel = surface.positionAndLevel.w;
    float gloss = surface.normalAndGloss.w;
    float glow = surface.shadowPointAndGlow.w;
    vec3 normal = normalize(gl_FrontFacing ? surface.normalAndGloss.xyz : -surface.normalAndGloss.xyz);
    vec3 toEye = normalize(-surface.positionAndLevel.xyz);

    // The fill, with a bright meniscus just under its level.
    float levelPerPixel = fwidth(aboveLevel) + 1e-5;
    float emptiness = clamp(aboveLevel / levelPerPixel + 0.5, 0.0, 1.0);
    float meniscus = smoothstep(-0.035 - levelPerPixel, 0.0, aboveLevel);
    vec4 full = vec4(mix(surface.color.rgb, vec3(1.0), 0.65 * meniscus * meniscus), surface.color.a);
#ifdef CUT
    if (aboveLevel > 0.0)
    {
        discard;
    }

    // Through the open top the inside is seen, which passes for the cut face.
    if (!gl_FrontFacing)
    {
        pixel = vec4(mix(surface.color.rgb, vec3(1.0), 0.3), 1.0);
        return;
    }

    emptiness = 0.0;
#endif
    vec4 base = mix(full, surface.emptyColor, emptiness);
    glow = max(glow, meniscus * (1.0 - emptiness) * 0.8);

    // A soft step from shade to light, with a gentle slope on either side of it to keep forms round.
    float facingLight = dot(normal, toLight) * 0.5 + 0.5;
    float open = sunshine(surface.shadowPointAndGlow.xyz);
    float lit = smoothstep(surface.shade.a + 0.02, surface.shade.a + 0.34, facingLight) * (0.42 + 0.58 * open);
    vec3 light = mix(surface.shade.rgb * (0.9 + 0.22 * facingLight), Sunlight * (0.83 + 0.195 * facingLight), lit);

    // Colour deepens, rather than greys, in the shade and towards the rim.
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rim = smoothstep(0.42, 1.0, edge);
    vec3 deep = base.rgb * (0.45 + 0.55 * base.rgb / max(max(base.r, base.g), max(base.b, 1e-3)));
    vec3 color = mix(base.rgb, deep, min(1.0, 0.55 * (1.0 - lit) + 0.7 * rim)) * light;
    color *= mix(vec3(1.0), surface.shade.rgb, 0.5 * rim);
    color += BounceLight * (0.25 + 0.75 * base.rgb) * (smoothstep(0.35, 1.0, dot(normal, ToBounce)) * (0.1 + 0.22 * gloss));

    // A crisp glint inside a broad sheen. Flat faces get no glint: it would flood them.
    float mirror = max(dot(normal, normalize(toLight + toEye)), 0.0);
    float sheen = mirror * mirror;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float curved = smoothstep(0.0002, 0.002, length(fwidth(normal)));
    float glint = smoothstep(0.66, 0.94, sheen) * curved;
    float shine = gloss * (0.16 * sheen + 1.25 * glint) * (0.15 + 0.85 * open) * (1.0 - glow);
    color = mix(mix(color, base.rgb, glow), vec3(1.0), min(shine, 0.92));

    // Like glass, a clear surface is densest at its rim and its glint.
    float density = min(1.0, 4.0 * base.a) * gloss * (1.0 - glow) * max(0.9 * edge * edge, glint);
    float opacity = mix(base.a, 1.0, min(density, 1.0));
    pixel = vec4(min(color, 1.0) * opacity, opacity);
}
