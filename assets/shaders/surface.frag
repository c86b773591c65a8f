// Lights a surface. Switches: TEXTURED, UNLIT, BLENDED, STILL_SHADOWS, LIVE_SHADOWS, VERTEX_SHADOWS.
#include shadows.glsl

uniform sampler2D picture;

in vec4 position;
in vec4 normal;
in vec4 color;
in vec2 uv;
#ifdef VERTEX_SHADOWS
in Exposure exposure;
#endif
out vec4 result;

const float Wrap = 0.25;
const float Shoulder = 0.8;
const float SharperMipmaps = -0.5;

// Leaves colours as they were painted up to the shoulder, and eases what is brighter toward white.
vec3 tone(vec3 light)
{
    vec3 over = max(light - Shoulder, 0.0);
    return min(light, Shoulder) + over * 0.26 / (over + 0.26);
}

// The lit colour, and in w how much of it a live shadow may take away.
vec4 shade(vec3 paint)
{
    vec3 point = position.xyz;
    vec3 n = unit(normal.xyz) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = eye.xyz - point * eye.w;
    float range = length(toEye);
    toEye /= range;
    float gloss = position.w, glow = normal.w, upward = dot(n, up.xyz);

#ifndef VERTEX_SHADOWS
    Exposure exposure = exposureAt(point, n);
#endif
    float sunny = saturate(exposure.sunny), open = saturate(exposure.open);

    float direct = saturate((dot(n, toSun.xyz) + Wrap) / (1.0 + Wrap)) * sunny;
    vec3 fill = mix(bounce.rgb, sky.rgb, upward * 0.5 + 0.5) * SkyStrength;

    // Upright sides are lit by the sunny ground before them.
    fill += bounce.rgb * sun.rgb * (0.6 * saturate(1.0 - 1.3 * abs(upward)));
    vec3 light = sun.rgb * (SunStrength * direct * (0.45 + 0.55 * open)) + fill * open + exposure.lamps;
    vec3 lit = paint * (light + paint * fill * (SelfBounce * saturate(1.0 - direct / toSun.w) * open));

    float edge = 1.0 - saturate(dot(n, toEye));
    float sheen = edge * edge * edge;
    lit += rim.rgb * (paint * 0.9 + 0.25) * (sheen * open * saturate(1.6 - 1.6 * abs(upward)) * (0.7 + 0.5 * sunny));

    // Schlick's stand-in for a power, squared to shorten its tail.
    float facing = saturate(dot(n, normalize(toSun.xyz + toEye)));
    float tightness = 5.0 + 75.0 * gloss * gloss;
    float glint = facing / (tightness - tightness * facing + facing);
    float skyward = smoothstep(0.0, 0.9, 2.0 * (1.0 - edge) * upward - dot(toEye, up.xyz));
    lit += sun.rgb * (glint * glint * gloss * (0.15 + 1.1 * gloss) * (0.15 + 0.85 * sunny));
    lit += sky.rgb * (gloss * skyward * (0.03 + 0.5 * sheen) * open);

    float hazy = haze.a * saturate((range - hazeRange.x) * hazeRange.y) * (1.0 - 0.6 * glow);
    lit = mix(mix(tone(lit), paint, glow), haze.rgb, hazy);
    return vec4(lit, saturate(direct / toSun.w) * (1.0 - glow) * (1.0 - hazy));
}

void main()
{
    // At an edge, multisampling asks for colours from beyond the triangle.
    vec4 paint = max(color, 0.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv, SharperMipmaps);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

#ifdef UNLIT
    result = vec4(paint.rgb, 0.0);
#else
    result = shade(toLinear(paint.rgb));
    result.rgb = toDisplay(max(result.rgb, 0.0));
#endif

#if defined(BLENDED)
    result = vec4(result.rgb, 1.0) * paint.a;
#elif !defined(STILL_SHADOWS) || defined(LIVE_SHADOWS)
    // Away from the still layer, alpha says how much of a pixel is covered.
    result.a = 1.0;
#endif
}
