uniform sampler2D _BaseMap;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _Color = vec4(1.0);

void main()
{
    vec4 texel = texture(_BaseMap, vUV * _Tiling.xy + _Tiling.zw);
    vec4 color = vec4(texel.rgb / max(texel.a, 0.001), texel.a) * vColor * _Color;
    fragColor = Premultiplied(vec4(Shade(color.rgb, SurfaceNormal(), vFinish), color.a));
}
