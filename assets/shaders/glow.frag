// What shines of a surface, drawn small to be blurred into a halo. Switch: TEXTURED.
uniform sampler2D picture;
uniform sampler2D depthBuffer;
uniform vec4 parameters;  // the size of a pixel of this target

in vec4 position;
in vec4 normal;
in vec4 color;
in vec2 uv;
out vec4 result;

// This target's pixels are large, so a surface must be well behind another to count as hidden.
const float Slack = 0.5;
const float FaintGlow = 0.3;

void main()
{
    vec4 paint = vec4(color.rgb, 1.0) * color.a;
#ifdef TEXTURED
    paint *= texture(picture, uv);
#endif
    vec2 at = gl_FragCoord.xy * parameters.xy;
    float nearest = texture(depthBuffer, at).x;
    vec4 seen = clipToWorld * vec4(vec3(at, nearest) * 2.0 - 1.0, 1.0);
    bool hidden = gl_FragCoord.z > nearest && distance(seen.xyz / seen.w, position.xyz) > Slack;
    result = hidden ? vec4(0.0) : vec4(paint.rgb * paint.rgb * smoothstep(FaintGlow, 1.0, normal.w), 0.0);
}
