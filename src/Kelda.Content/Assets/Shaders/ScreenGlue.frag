uniform sampler2D _GlueTex;  // alpha is the depth of the glue; red marks where it has set

const vec4 Frost = vec4(0.93, 0.92, 0.98, 0.55);
const vec4 WetGlue = vec4(0.55, 0.85, 1.0, 0.12);
const vec4 BeadShade = vec4(0.2, 0.4, 0.75, 0.4);
const vec2 TowardLight = vec2(-0.006, 0.008);

// Bare glass is frosted and glue clears it, so that what is left to do shows on any wallpaper.
void main()
{
    vec4 glue = texture(_GlueTex, vUV);
    float coated = smoothstep(0.0, 0.2, glue.a);
    float wet = coated * (1.0 - glue.r);
    float slope = wet * (glue.a - texture(_GlueTex, vUV + TowardLight).a);
    float sheen = coated * 0.13 * smoothstep(0.052, 0.048, abs(vUV.x - 0.35 * vUV.y - 0.36));

    vec4 film = Premultiplied(Frost) * (1.0 - coated) + Premultiplied(WetGlue) * wet;
    film = Over(Premultiplied(BeadShade) * smoothstep(-0.02, -0.3, slope), film);
    fragColor = Over(vec4(sheen + 0.7 * smoothstep(0.05, 0.25, slope)), film);
}
