uniform sampler2D _GlueTex;  // alpha is the depth of the glue; red marks where it has set

const vec4 Frost = vec4(0.93, 0.92, 0.98, 0.55);
const vec4 WetGlue = vec4(0.55, 0.85, 1.0, 0.16);
const float BeadHeight = 0.045;

// Bare glass is frosted and glue clears it, so that what is left to do shows on any wallpaper.
void main()
{
    vec4 glue = texture(_GlueTex, vUV);
    float coated = smoothstep(0.0, 0.2, glue.a);
    float wet = coated * (1.0 - glue.r);
    vec3 level = SurfaceNormal();
    vec3 normal = Bumped(level, glue.a * (1.0 - glue.r) * BeadHeight);

    float slope = dot(normal - level, KeyDirection);
    vec3 mirrored = reflect(normalize(vView), normal);
    float across = mirrored.x - 0.32 * mirrored.y + 0.06;
    float window = smoothstep(0.046, 0.042, abs(across)) + 0.7 * smoothstep(0.011, 0.008, abs(across - 0.072));

    vec4 film = Premultiplied(Frost) * (1.0 - coated) + Premultiplied(WetGlue) * wet;
    film = Over(vec4(0.16, 0.3, 0.6, 1.0) * 0.4 * smoothstep(0.0, -0.5, slope), film);
    fragColor = Over(vec4(coated * (0.13 + 0.12 * wet) * window + 0.75 * smoothstep(0.05, 0.3, slope)), film);
}
