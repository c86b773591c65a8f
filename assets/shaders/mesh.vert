#include shadows.glsl

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec2 inFinish;

uniform mat4 toClip;
uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform vec4 tint;

out vec4 position;  // w is the gloss
out vec4 normal;    // w is the glow
out vec4 color;
out vec2 uv;
out float depth;
#ifdef VERTEX_SHADOWS
out Exposure exposure;
#endif

void main()
{
    gl_Position = toClip * vec4(inPosition, 1.0);
    position = vec4((toWorld * vec4(inPosition, 1.0)).xyz, inFinish.x);
    normal = vec4(mat3(normalToWorld) * inNormal, inFinish.y);
    color = inColor * tint;
    uv = inUv;
    depth = gl_Position.z;
#ifdef VERTEX_SHADOWS
    exposure = exposureAt(position.xyz, unit(normal.xyz));
#endif
}
