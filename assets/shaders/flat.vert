// For quads that are given in clip space.
layout(location = 0) in vec3 inPosition;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;

out vec2 uv;
out vec4 color;

void main()
{
    gl_Position = vec4(inPosition.xy, 0.0, 1.0);
    uv = inUv;
    color = inColor;
}
