uniform sampler2D picture;

in vec2 uv;
out vec4 result;

const float Strength = 0.8;

// The curve gives a spark a halo that shows, without a lake of lava washing itself out.
void main()
{
    vec3 glow = texture(picture, uv).rgb;
    result = vec4(glow * Strength / (0.35 + max(glow.r, max(glow.g, glow.b))), 0.0);
}
