uniform sampler2D _Stamp;
uniform vec4 _Center;
uniform vec4 _Scale;
uniform float _Rot;  // radians, clockwise
uniform vec4 _Tint = vec4(1.0);

void main()
{
    vec2 offset = vUV - _Center.xy;
    vec2 inStamp = mat2(cos(_Rot), sin(_Rot), -sin(_Rot), cos(_Rot)) * offset / _Scale.xy;
    float inside = step(max(abs(inStamp.x), abs(inStamp.y)), 0.5);

    // Half a level sharper than usual, since the case's own sampling softens it once more.
    fragColor = texture(_Stamp, inStamp + 0.5, -0.5) * Premultiplied(_Tint) * inside;
}
