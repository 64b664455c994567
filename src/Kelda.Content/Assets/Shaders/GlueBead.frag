uniform vec4 _Face;  // half width, half height and corner radius of the surface, and the size of the texture

void main()
{
    // Glue that ran over the edge would count as coverage that the player cannot see.
    vec2 corner = abs(gl_FragCoord.xy / _Face.w - 0.5) - _Face.xy + _Face.z;
    float onFace = step(length(max(corner, 0.0)), _Face.z);

    vec2 fromMiddle = vUV * 2.0 - 1.0;
    float rise = max(0.0, 1.0 - dot(fromMiddle, fromMiddle));
    float depth = rise * (2.0 - rise) * onFace;
    fragColor = vec4(0.0, depth, depth, depth);
}
