// Sends a pixel's depth to the far end, so that the front layer lies over all that was drawn before it.
out vec4 result;

void main()
{
    result = vec4(0.0);
    gl_FragDepth = 1.0;
}
