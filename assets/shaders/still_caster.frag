// Writes a warped depth, which can be blurred and still be compared with. Switch: VARIANCE.
uniform vec4 parameters;  // the warp

in float depth;
out vec4 result;

void main()
{
    float warped = exp(depth * parameters.x);
    result = vec4(warped, 0.0, 0.0, 0.0);
#ifdef VARIANCE
    result.y = warped * warped;
#endif
}
