// One print of a flat brush, whose x runs along the stroke. Each bristle keeps its place across it, so the prints join into streaks.

float Chance(float n)
{
    return fract(sin(n * 12.9898) * 43758.5453);
}

float Noise(float x)
{
    return mix(Chance(floor(x)), Chance(floor(x) + 1.0), smoothstep(0.0, 1.0, fract(x)));
}

void main()
{
    float along = vUV.x * 2.0 - 1.0;
    float across = vUV.y * 2.0 - 1.0;

    // The load of paint swells and thins over the surface, so no streak runs on for ever.
    vec2 place = gl_FragCoord.xy;
    float load = 0.5 + 0.5 * sin(place.x * 0.031 + 2.0 * sin(place.y * 0.023)) * sin(place.y * 0.037 + 1.0);
    float bristle = mix(Noise(across * 11.0 + 40.0), Noise(across * 14.0 + 90.0), load);
    float tuft = Noise(across * 4.0 + 20.0);

    float reach = sqrt(1.0 - across * across * 0.8) * (0.5 + 0.5 * Noise(across * 10.0 + 60.0));
    float loaded = step(smoothstep(0.72, 1.0, abs(across)), bristle + 0.15);
    float cover = smoothstep(reach, reach - 0.1, abs(along)) * smoothstep(1.0, 0.95, abs(across)) * loaded;

    // Ridges catch the light and grooves deepen in the paint's own hue.
    float relief = bristle * 0.7 + tuft * 0.3 - 0.5;
    vec3 color = mix(vColor.rgb, vec3(1.0), max(relief, 0.0) * 0.55);
    color = mix(color, color * color * 0.8, max(-relief, 0.0) * 0.8 + 0.2 * smoothstep(0.7, 1.0, abs(across)));
    fragColor = vec4(color, 1.0) * cover;
}
