uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

void main()
{
    fragColor = texture(_MainTex, vUV) * Premultiplied(vColor * _Color);
}
