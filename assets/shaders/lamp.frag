// Adds a lamp's pool of light to the sky map's spare channels.
uniform vec4 parameters;  // the strength that an alpha of 1 stands for

in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
    float near = saturate(1.0 - length(uv * 2.0 - 1.0));
    result = vec4(0.0, toLinear(color.rgb) * color.a * parameters.x * near * near * (2.0 - near));
}
