// A mist that takes its colour from where it lands, so that strokes join into one pattern.
uniform sampler2D _MainTex;
uniform sampler2D _Pattern;  // as large as the texture that is being painted

void main()
{
    vec4 pattern = textureLod(_Pattern, gl_FragCoord.xy / vec2(textureSize(_Pattern, 0)), 0.0);
    fragColor = pattern * texture(_MainTex, vUV).a * vColor.a;
}
