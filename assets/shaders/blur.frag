// One direction of a Gaussian blur over nine texels, taken two at a time.
uniform sampler2D picture;
uniform vec4 parameters;  // the step

in vec2 uv;
out vec4 result;

void main()
{
    vec2 near = parameters.xy * 1.3846, far = parameters.xy * 3.2308;
    result = texture(picture, uv) * 0.227
        + (texture(picture, uv - near) + texture(picture, uv + near)) * 0.3162
        + (texture(picture, uv - far) + texture(picture, uv + far)) * 0.0703;
}
