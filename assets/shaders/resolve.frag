// The mean of a pixel's four samples.
uniform sampler2DMS picture;
uniform sampler2DMS depthBuffer;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
    gl_FragDepth = texelFetch(depthBuffer, pixel, 0).x;
}
