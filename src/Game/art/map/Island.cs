namespace SnakeIsle.Game.Art.Map;

/// <summary>
/// The island of the world map in its sea: all that stands still, in many meshes so that they are modelled side by side.
/// </summary>
public static class Island
{
    public static readonly Lighting Light = new()
    {
        Up = Vector3.Transform(Vector3.UnitY, Chart.Tilt),
        SunDirection = Vector3.Transform(Vector3.Normalize(new(0.7f, -1, 0.28f)), Chart.Tilt),
        ShadowSoftness = 0.2f,
        Background = Sea.Deep,
    };

    private static readonly (Mesh Mesh, Material Material)[] Parts =
    [
        (Shape.Model(Terrain.Tops), Ground.Material),
        (Shape.Model(Sea.Water), Sea.Material),
        .. Areas.All.Select(area => Solid(() => new Planting(area).Growths())),
        .. Areas.All.Select(area => Solid(() => new Planting(area).Landmarks())),
        Solid(Terrain.Cliffs),
        Solid(Terrain.Sands),
        Solid(Offshore.Sights),
        (Shape.Model(Waters.Build), Decals.Lit),
        (Shape.Model(Roadway.Build), Decals.Lit),
        (Shape.Model(() => Sea.Foam() + Offshore.Washes()), Decals.Unlit),
        (Shape.Model(Sea.Waves), Sea.WaveMaterial),
    ];

    /// <summary>The island, tipped toward the camera: what is added to it is upright.</summary>
    public static Entity Build() =>
        new("island") { LocalRotation = Chart.Tilt, Children = [.. Parts.Select(Still), IslandLife.Movers()] };

    private static Entity Still((Mesh Mesh, Material Material) part) =>
        new Entity("scenery").With(new MeshView(part.Mesh, part.Material) { Layer = DrawLayer.Still });

    private static (Mesh, Material) Solid(Func<Shape> recipe) => (Shape.Model(recipe), Material.Plain);
}
