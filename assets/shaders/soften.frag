// Smooths the steps of a picture drawn without multisampling, by blurring along each edge and never across it.
uniform sampler2D picture;
uniform vec4 parameters;  // the size of a pixel

in vec2 uv;
out vec4 result;

void main()
{
    const vec3 Luma = vec3(0.3, 0.55, 0.15);
    vec2 pixel = parameters.xy;
    float a = dot(texture(picture, uv + pixel * vec2(-0.5, -0.5)).rgb, Luma);
    float b = dot(texture(picture, uv + pixel * vec2(0.5, -0.5)).rgb, Luma);
    float c = dot(texture(picture, uv + pixel * vec2(0.0, 0.7)).rgb, Luma);
    vec2 along = vec2(((a + b) * 0.5 - c) / 1.2, b - a);
    along *= pixel * 0.6 / (length(along) + 0.02);
    result = 0.5 * (texture(picture, uv - along) + texture(picture, uv + along));
}
