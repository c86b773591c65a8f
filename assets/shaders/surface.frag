// Lights a surface. Switches: TEXTURED, UNLIT, BLENDED, STILL_SHADOWS, LIVE_SHADOWS, VERTEX_SHADOWS, VERTEX_LIGHT.
#include light.glsl

uniform sampler2D picture;

in vec4 position;
in vec4 normal;
in vec4 color;
in vec2 uv;
#ifdef VERTEX_SHADOWS
in Exposure exposure;
#endif
#ifdef VERTEX_LIGHT
in vec3 lit;
#endif
out vec4 result;

const float SharperMipmaps = -0.5;

// The lit colour, and in w how much of it a live shadow may take away.
vec4 shade(vec3 paint)
{
    vec3 n = unit(normal.xyz) * (gl_FrontFacing ? 1.0 : -1.0);
#ifndef VERTEX_SHADOWS
    Exposure exposure = exposureAt(position.xyz, n);
#endif
    return lightOf(paint, position.xyz, n, position.w, normal.w, exposure);
}

void main()
{
#ifdef VERTEX_LIGHT
    // Lit at the corners: an opaque live surface, coloured by vertex alone.
    result = vec4(lit, 1.0);
#else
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
#endif
}
