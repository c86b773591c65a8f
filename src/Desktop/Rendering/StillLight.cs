namespace SnakeIsle.Desktop.Rendering;

/// <summary>The light among the still things: the sun's shadows, the shade in nooks, and the lamps.</summary>
internal sealed class StillLight(Gpu gpu) : IDisposable
{
    /// <summary>By how many texels one blur spreads an edge.</summary>
    private const float BlurSpread = 1.7f;
    private const float SkyTexel = 0.13f;
    private const float StrongestLamp = 4;

    private readonly Quads pools = new(gpu.Gl);

    public StillLightMap Sun { get; } = new(gpu, StillLightMap.Sun);

    public StillLightMap Sky { get; } = new(gpu, StillLightMap.Sky);

    public bool Serves(in Matrix4x4 clipToWorld, bool cameraMoves) =>
        Sun.Serves(clipToWorld, cameraMoves) && Sky.Serves(clipToWorld, cameraMoves);

    public void Draw(SceneSurvey survey, Lighting lighting, in Matrix4x4 clipToWorld)
    {
        var parts = survey.Standing.Opaque;
        Sun.Draw(parts, new(lighting.SunDirection, lighting.Up), clipToWorld, lighting.ShadowSoftness / BlurSpread);

        // Only the sun's shadows fall from live things, so only its map need know the depths.
        Sun.MeasureDepths(parts);
        Sky.Draw(parts, new(-lighting.Up, lighting.Up), clipToWorld, SkyTexel);

        pools.Clear();
        var toMap = Sky.ToClip * ClipSpace.ToTexture;
        foreach (var lamp in survey.Lamps)
        {
            var pool = Bounds.Empty.Including(lamp.Entity.Position).Expanded(lamp.Range).Transformed(toMap);
            var place = Matrix3x2.CreateScale(pool.Size.AsVector2()) with { Translation = pool.Min.AsVector2() };
            pools.Add(place, Matrix3x2.Identity, lamp.Color.WithAlpha(lamp.Strength / StrongestLamp));
        }

        gpu.Fill(pools, "lamp", Mix.Sum, parameters: new(StrongestLamp));
    }

    public void Dispose()
    {
        Sun.Dispose();
        Sky.Dispose();
        pools.Dispose();
    }
}
