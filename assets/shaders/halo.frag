uniform sampler2D picture;

in vec2 uv;
out vec4 result;

const float Strength = 0.75;

void main() { result = vec4(texture(picture, uv).rgb * Strength, 0.0); }
