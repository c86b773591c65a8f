// Put before every shader. The block mirrors SceneUniforms.cs; its colours are linear.
layout(std140) uniform Scene
{
    mat4 clipToWorld;
    mat4 toSunMap;
    mat4 toSkyMap;
    mat4 toLiveMap;
    vec4 eye;        // w is 0 for a camera without perspective, and xyz then the way toward it
    vec4 up;
    vec4 toSun;      // w is the share of the sun that level ground catches
    vec4 sun;
    vec4 sky;
    vec4 bounce;
    vec4 rim;
    vec4 haze;
    vec4 hazeRange;  // start, 1 / length
    vec4 liveRange;  // x is the height in units that the live map's 0..1 stands for
};

#define saturate(x) clamp(x, 0.0, 1.0)

vec3 unit(vec3 vector) { return vector * inversesqrt(dot(vector, vector) + 1e-20); }

// A gamma of 2 is near enough to sRGB, and a software renderer pays dearly for pow.
vec3 toLinear(vec3 color) { return color * color; }
vec3 toDisplay(vec3 color) { return sqrt(color); }
