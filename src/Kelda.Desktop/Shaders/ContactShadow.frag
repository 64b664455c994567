uniform vec4 _Shape;  // half width, half length, corner radius, blur
uniform vec4 _Color;

void main()
{
    vec2 point = (vUV * 2.0 - 1.0) * (_Shape.xy + _Shape.w);
    vec2 corner = abs(point) - _Shape.xy + _Shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - _Shape.z;
    fragColor = Premultiplied(_Color) * (1.0 - smoothstep(-_Shape.w, _Shape.w, outside));
}
