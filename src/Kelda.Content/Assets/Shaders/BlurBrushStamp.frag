uniform sampler2D _MainTex;
uniform vec4 _CenterUV;
uniform float _RadiusUV;
uniform float _Strength;
uniform float _BleedStepPx;
uniform float _BleedExtentPx;
uniform float _BleedStrength;
uniform float _EdgeSoft;
uniform float _BleedColorWide;
uniform float _ColorBleedScale;

// The average of four samples in a cross.
vec4 Around(vec2 centre, vec2 arm)
{
    vec2 across = vec2(-arm.y, arm.x);
    return 0.25 * (textureLod(_MainTex, centre + arm, 0.0) + textureLod(_MainTex, centre - arm, 0.0)
        + textureLod(_MainTex, centre + across, 0.0) + textureLod(_MainTex, centre - across, 0.0));
}

void main()
{
    float texel = 1.0 / float(textureSize(_MainTex, 0).x);
    vec2 fromCentre = vUV - _CenterUV.xy;
    float heat = _Strength * smoothstep(_RadiusUV + _EdgeSoft, _RadiusUV * 0.2, length(fromCentre));

    // Each stamp samples at an angle and a reach of its own, so that no grid builds up over many stamps.
    float chance = fract(sin(dot(_CenterUV.xy, vec2(127.1, 311.7))) * 43758.5);
    vec2 arm = vec2(cos(chance * 6.283), sin(chance * 6.283)) * texel * mix(0.5, 1.0, fract(chance * 17.0));

    // The air pushes the wet paint outward, in slow ripples.
    vec2 source = vUV - fromCentre * 0.03 * heat + sin(vUV.yx * 55.0) * texel * 1.5 * heat;
    vec4 own = textureLod(_MainTex, source, 0.0);
    vec4 near = Around(source, arm * _BleedStepPx);
    vec4 far = Around(source, vec2(arm.x - arm.y, arm.x + arm.y) * 0.707 * _BleedExtentPx);
    vec4 melted = mix(own * 0.3 + near * 0.7, far, 0.3 * _BleedStrength * _BleedColorWide * _ColorBleedScale);

    // Paint runs into bare patches; a bare patch does not thin the paint around it.
    float cover = mix(melted.a, max(melted.a, own.a), _BleedStrength);
    melted *= cover / max(melted.a, 0.004);
    fragColor = mix(own, melted, heat);
}
