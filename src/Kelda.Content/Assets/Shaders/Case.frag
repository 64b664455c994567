uniform sampler2D _BaseMap;
uniform sampler2D _PaintTex;
uniform sampler2D _StickerRT;
uniform sampler2D _RevealTex;
uniform sampler2D _GlueTex;  // alpha is the depth of the glue; red marks where it has set
uniform float _UsePaintAForReveal = 0.0;
uniform vec4 _RevealArea = vec4(0.0, 0.0, 1.0, 1.0);  // corner and size of the picture in the texture

const vec3 WetGlue = vec3(0.72, 0.90, 1.0);
const float BeadHeight = 0.045;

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
    vec3 normal = Bumped(SurfaceNormal(), glue.a * (1.0 - glue.r) * BeadHeight);
    albedo = mix(albedo, albedo * WetGlue * 0.8 + WetGlue * 0.2, wet * 0.6);

    vec3 color = Shade(albedo, normal, vec3(mix(vFinish.x, 1.0, coated), 0.0, 0.0));
    fragColor = vec4(mix(color, vec3(1.0), WindowLight(normal) * (0.1 + 0.12 * coated + 0.16 * wet)), 1.0);
}
