// Reads the three maps that tell how much light reaches a point. All are blurred already, so each takes one look-up.
uniform sampler2D sunMap;
uniform sampler2D skyMap;
uniform sampler2D liveMap;

const float SunStrength = 0.9;
const float SkyStrength = 0.86;
const float DeepestNook = 0.42;
const float LightLeak = 0.08;

// Light that has bounced about in the shade takes on the surface's own colour, which keeps shadows from going grey.
const float SelfBounce = 0.45;

// How much sun gets past the still things: Chebyshev's bound on the mean and variance of their depths.
float stillSun(vec3 point)
{
    vec3 at = (toSunMap * vec4(point, 1.0)).xyz;
    vec2 moments = texture(sunMap, at.xy).xy;
    float depth = exp(at.z);
    float variance = max(moments.y - moments.x * moments.x, depth * depth * 0.0002);
    float behind = max(depth - moments.x, 0.0);
    float sunny = saturate((variance / (variance + behind * behind) - LightLeak) / (1.0 - LightLeak));
    return sunny * (0.4 + 0.6 * sunny);
}

// The lamplight at a point, and in w how it lies among the still things: 1 on level ground, less in a nook, more above.
vec4 surroundings(vec3 point)
{
    vec3 at = (toSkyMap * vec4(point, 1.0)).xyz;
    vec4 texel = texture(skyMap, at.xy);
    return vec4(texel.yzw, texel.x * exp(-at.z));
}

// How much of the sun is hidden by live things that are between `from` and `to` units higher than the point, or more.
float liveCover(vec3 point, float from, float to)
{
    vec3 at = (toLiveMap * vec4(point, 1.0)).xyz;
    vec2 texel = texture(liveMap, at.xy).xy;
    float above = (texel.y / max(texel.x, 0.004) - (1.0 - at.z)) * liveRange.x;
    return texel.x * smoothstep(from, to, above);
}

// How much of the sun and of the sky a point sees, and the lamplight on it.
struct Exposure
{
    vec3 lamps;
    float sunny;
    float open;
};

Exposure exposureAt(vec3 point, vec3 n)
{
    Exposure at = Exposure(vec3(0.0), 1.0, 1.0);
#ifdef STILL_SHADOWS
    float upward = dot(n, up.xyz);
    vec4 around = surroundings(point + (n - up.xyz * upward) * 0.2);
    float clearing = saturate(around.w);
    float nearGround = saturate(1.3 / around.w - 0.3);
    at.lamps = around.rgb * (0.85 - 0.15 * upward) / (1.0 + 0.004 * around.w);
    at.sunny = stillSun(point + n * 0.05);
    at.open = mix(DeepestNook, 1.0, clearing * clearing) * (1.0 - 0.35 * saturate(0.9 - upward) * nearGround);
#endif
#ifdef LIVE_SHADOWS
    at.sunny *= 1.0 - liveCover(point + n * 0.12, 0.15, 0.6);
#endif
    return at;
}
