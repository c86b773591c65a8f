// Marks the texel as covered, and says at what height.
in float depth;
out vec4 result;

void main() { result = vec4(1.0, 0.5 - 0.5 * depth, 0.0, 0.0); }
