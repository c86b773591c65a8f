// One direction of a Gaussian blur over seventeen texels, taken two at a time: as wide as two narrow ones, in one pass.
uniform sampler2D picture;
uniform vec4 parameters;  // the step

in vec2 uv;
out vec4 result;

const vec4 Offsets = vec4(1.4608, 3.4094, 5.3598, 7.3131);
const vec4 Weights = vec4(0.2285, 0.1372, 0.0548, 0.0145);

void main()
{
    result = texture(picture, uv) * 0.1299;
    for (int i = 0; i < 4; i++)
    {
        vec2 along = parameters.xy * Offsets[i];
        result += (texture(picture, uv - along) + texture(picture, uv + along)) * Weights[i];
    }
}
