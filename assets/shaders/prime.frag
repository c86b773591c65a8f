// Empties a pixel of the multisampled target and gives it the picture's depth.
uniform sampler2D depthBuffer;

out vec4 result;

void main()
{
    result = vec4(0.0);
    gl_FragDepth = texelFetch(depthBuffer, ivec2(gl_FragCoord.xy), 0).x;
}
