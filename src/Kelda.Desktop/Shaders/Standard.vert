#version 330 core

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish;

uniform mat4 uLocalToClip;
uniform mat4 uLocalToView;
uniform mat4 uNormalToView;

out vec2 vUV;
out vec4 vColor;
out vec3 vFinish;
out vec3 vLocal;
out vec3 vView;
out vec3 vNormal;

void main()
{
    vUV = aUV;
    vColor = aColor;
    vFinish = aFinish;
    vLocal = aPosition;
    vView = (uLocalToView * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uNormalToView) * aNormal;
    gl_Position = uLocalToClip * vec4(aPosition, 1.0);
}
