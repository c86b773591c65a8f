namespace SnakeIsle.Desktop.Rendering;

/// <summary>The texture units. A shader's sampler of the same name reads from each.</summary>
internal enum TextureSlot
{
    Picture,
    DepthBuffer,
    SunMap,
    SkyMap,
    LiveMap,
}
