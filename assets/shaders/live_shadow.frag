// What to multiply the still picture by where live things shade it.
#include shadows.glsl

uniform sampler2D picture;
uniform sampler2D depthBuffer;

in vec2 uv;
out vec4 result;

const float ContactHeight = 0.3;
const float ContactReach = 0.25;
const float ContactDarkness = 0.4;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 lit = texelFetch(picture, pixel, 0);
    float depth = texelFetch(depthBuffer, pixel, 0).x;
    vec4 seen = clipToWorld * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    vec3 point = seen.xyz / seen.w;

    vec3 fill = sky.rgb * SkyStrength;
    vec3 bounced = fill * toLinear(lit.rgb) * (SelfBounce * lit.a);
    vec3 shaded = (fill + bounced) / (fill + sun.rgb * (SunStrength * toSun.w * lit.a) + 1e-4);
    vec3 left = mix(vec3(1.0), shaded, liveCover(point, 0.0, 0.15));

    // What hides the sun from a spot just above the point, and is itself low, lies on the ground here. The spot is
    // taken a little farther from the eye, so that the dark shows on the side that is seen.
    vec3 toEye = unit(eye.xyz - point * eye.w);
    vec3 aside = (toEye - up.xyz * dot(toEye, up.xyz)) * ContactReach;
    vec3 at = (toLiveMap * vec4(point + up.xyz * ContactHeight - aside, 1.0)).xyz;
    vec2 texel = texture(liveMap, at.xy).xy;
    float gap = abs(texel.y / max(texel.x, 0.004) - (1.0 - at.z)) * liveRange.x;
    left *= 1.0 - ContactDarkness * saturate(texel.x * 1.6) * (1.0 - smoothstep(0.4, 1.4, gap));
    result = vec4(toDisplay(left), 1.0);
}
