uniform sampler2D _BaseMap;
uniform sampler2D _PaintTex;
uniform sampler2D _StickerRT;
uniform sampler2D _RevealTex;
uniform sampler2D _GlueTex;  // alpha is the depth of the glue; red marks where it has set
uniform float _UsePaintAForReveal = 0.0;
uniform vec4 _RevealArea = vec4(0.0, 0.0, 1.0, 1.0);  // corner and size of the picture in the texture

const vec3 WetGlue = vec3(0.76, 0.92, 1.0);
const float SlopeReach = 0.006;

// Two slanting bands of window light, which slide over the face as the case turns.
float WindowLight(vec3 normal)
{
    vec3 mirrored = reflect(normalize(vView), normal);
    float across = mirrored.x - 0.32 * mirrored.y + 0.06;
    return smoothstep(0.046, 0.042, abs(across)) + 0.7 * smoothstep(0.011, 0.008, abs(across - 0.072));
}

void main()
{
    vec4 paint = texture(_PaintTex, vUV);
    if (_UsePaintAForReveal > 0.0)
        paint = mix(paint, texture(_RevealTex, (vUV - _RevealArea.xy) / _RevealArea.zw) * paint.a, _UsePaintAForReveal);
    vec3 albedo = Over(texture(_StickerRT, vUV), Over(paint, texture(_BaseMap, vUV) * vColor)).rgb;

    vec4 glue = texture(_GlueTex, vUV);
    float coated = smoothstep(0.0, 0.2, glue.a);
    float wet = coated * (1.0 - glue.r);
    vec3 normal = SurfaceNormal();
    float window = WindowLight(normal) * (0.1 + 0.12 * coated);
    if (wet > 0.0)
    {
        // Glue is only ever wet on the table, where the texture's axes are the picture's.
        vec2 ahead = vec2(textureLod(_GlueTex, vUV + vec2(SlopeReach, 0.0), 0.0).a,
            textureLod(_GlueTex, vUV + vec2(0.0, SlopeReach), 0.0).a);
        normal = normalize(normal + vec3(glue.a - ahead, 0.0) * 5.0 * wet);
        albedo = mix(albedo, WetGlue, wet * (0.22 + 0.3 * (1.0 - glue.a)));
    }

    vec3 color = Shade(albedo, normal, vec3(mix(vFinish.x, 1.0, coated), 0.0, 0.45 * wet));
    float glint = wet * smoothstep(0.9, 0.97, dot(normal, KeyDirection));
    fragColor = vec4(mix(color, vec3(1.0), max(window, 0.8 * glint)), 1.0);
}
