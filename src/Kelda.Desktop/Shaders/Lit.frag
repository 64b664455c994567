uniform vec4 _Color = vec4(1.0);

void main()
{
    vec4 color = vColor * _Color;
    fragColor = Premultiplied(vec4(Shade(color.rgb, SurfaceNormal(), vFinish), color.a));
}
