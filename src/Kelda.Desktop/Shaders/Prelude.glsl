#version 330 core

// Every fragment program starts with this. Lighting is worked out in the camera's space
// (+X right, +Y up, +Z away), so the studio lights travel with the camera and every view is lit alike.

in vec2 vUV;
in vec4 vColor;   // not premultiplied
in vec3 vFinish;  // gloss, metal, glow
in vec3 vLocal;   // position in the mesh's own space
in vec3 vView;    // position in the camera's space
in vec3 vNormal;  // in the camera's space, not normalised

uniform vec3 uSky;    // where the ambient light comes from, in the camera's space
uniform float uTime;  // game time in seconds

out vec4 fragColor;   // premultiplied

const vec3 KeyDirection = vec3(-0.448, 0.647, -0.617);
const vec3 KeyColor = vec3(0.39, 0.42, 0.32);
const vec3 SkyColor = vec3(0.75, 0.73, 0.81);
const vec3 GroundColor = vec3(0.60, 0.53, 0.63);
const vec3 RimColor = vec3(0.90, 0.93, 1.0);

vec4 Premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

// Lays one premultiplied colour over another.
vec4 Over(vec4 top, vec4 bottom)
{
    return top + bottom * (1.0 - top.a);
}

// The unit normal of the side that faces the camera.
vec3 SurfaceNormal()
{
    return normalize(gl_FrontFacing ? vNormal : -vNormal);
}

// Tilts a normal as if the surface stood out by `height`, in world units.
vec3 Bumped(vec3 normal, float height)
{
    vec3 alongX = dFdx(vView), alongY = dFdy(vView);
    vec3 acrossY = cross(alongY, normal), acrossX = cross(normal, alongX);
    float area = dot(alongX, acrossY);
    return normalize(abs(area) * normal - sign(area) * (dFdx(height) * acrossY + dFdy(height) * acrossX));
}

// The colour of a surface under the studio lights; `finish` is gloss, metal and glow.
vec3 Shade(vec3 albedo, vec3 normal, vec3 finish)
{
    float gloss = finish.x;
    vec3 toEye = -normalize(vView);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 mirrored = 2.0 * facing * normal - toEye;

    // The key wraps round the form, and the side away from it deepens in its own hue instead of greying.
    float key = smoothstep(-0.4, 0.95, dot(normal, KeyDirection));
    vec3 light = mix(GroundColor, SkyColor, dot(normal, uSky) * 0.5 + 0.5) + KeyColor * key;
    light = min(light, 0.67 + 0.33 * light);  // a shoulder, so that what faces both lights keeps its colour
    vec3 color = albedo * light * mix(0.7 + 0.3 * albedo, vec3(1.0), key);

    // Metal mirrors a studio of soft bright and dark bands.
    float band = abs(fract(mirrored.y * 0.55 - mirrored.x * 0.5 + 0.3) * 2.0 - 1.0);
    color = mix(color, albedo * mix(1.3, 0.48, smoothstep(0.0, 1.0, band)), finish.y);

    float toKey = max(dot(mirrored, KeyDirection), 0.0);
    float tightness = 3.0 + 30.0 * gloss;
    float sheen = toKey / (tightness - tightness * toKey + toKey);
    float softbox = smoothstep(0.80 + 0.11 * gloss, 0.96, toKey);
    float edge = 1.0 - facing;
    vec3 shine = vec3(gloss * (0.35 * sheen + 0.6 * gloss * softbox)) + RimColor * edge * edge * edge * (0.16 + 0.3 * gloss);

    return mix(color + shine * (1.0 - min(color, 1.0) * 0.6), albedo, finish.z);
}

#line 1
