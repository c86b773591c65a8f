using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace SnakeIsle.Engine;

/// <summary>Paints a look into the rectangle from (0, 0), at the top left, to a size.</summary>
public delegate void Painter(SKCanvas canvas, Vector2 size);

/// <summary>A picture without a resolution: it is painted afresh for each size that it is shown at.</summary>
public sealed class Sprite : Asset<Painter>
{
    private const int KeptRasters = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Files = new();

    /// <summary>The sprites that keep rasters; a sprite is painted on the thread that draws the frame.</summary>
    private static readonly HashSet<Sprite> Rasterised = [];

    private readonly Dictionary<(Vector2 Size, int Width, int Height), Texture> rasters = [];

    /// <summary>The size of the screen that the kept rasters were painted for; once it changes, none is shown again.</summary>
    private Vector2 rastersAreFor;

    /// <summary>A sprite painted by code.</summary>
    public Sprite(Painter painter)
        : this(() => painter)
    {
    }

    private Sprite(Func<Painter> recipe)
        : base(recipe)
    {
    }

    /// <summary>How far it paints beyond its rectangle, as a shadow does.</summary>
    public float Margin { get; init; }

    /// <summary>An SVG file of assets/sprites, named like "icons/ok". It keeps its shape and is centred in its rectangle.</summary>
    public static Sprite Svg(string name) => Files.GetOrAdd(name, file => new(() => ReadSvg($"sprites/{file}.svg")));

    /// <summary>An SVG file of assets/sprites in other colours: each colour written as #RRGGBB is swapped for its pair's.</summary>
    public static Sprite Svg(string name, IReadOnlyList<(Color From, Color To)> swaps) =>
        swaps.Count == 0 ? Svg(name) : Files.GetOrAdd($"{name}|{string.Join('|', swaps)}", _ => new(() =>
        {
            var text = swaps.Aggregate(AssetFiles.Read($"sprites/{name}.svg"), (svg, swap) =>
                svg.Replace(swap.From.ToHex(), swap.To.ToHex(), StringComparison.OrdinalIgnoreCase));
            return ReadSvg($"sprites/{name}.svg", text);
        }));

    /// <summary>A painter for a recorded picture, which keeps its shape and is centred.</summary>
    public static Painter Fitted(SKPicture picture) => (canvas, size) =>
    {
        var own = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var scale = MathF.Min(size.X / own.X, size.Y / own.Y);
        var corner = (size - own * scale) / 2;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
    };

    /// <summary>The sprite as a texture of a fixed size, for use in the scene.</summary>
    public Texture ToTexture(int width, int height) =>
        new(() => Pixels.Paint(width, height, canvas => Data(canvas, new(width, height))));

    internal Texture Rasterise(Vector2 size, int width, int height)
    {
        if (rastersAreFor != Display.Size)
        {
            rasters.Clear();
            rastersAreFor = Display.Size;
        }

        if (rasters.TryGetValue((size, width, height), out var known))
            return known;
        if (rasters.Count == KeptRasters)
            rasters.Clear();
        Rasterised.Add(this);
        var painter = Data;
        return rasters[(size, width, height)] = Texture.Owned(() => Pixels.Paint(width, height, size, Margin, painter));
    }

    /// <summary>A game started afresh shows none of the last one's pictures.</summary>
    internal static void ForgetRasters()
    {
        foreach (var sprite in Rasterised)
            sprite.rasters.Clear();
        Rasterised.Clear();
    }

    private protected override void Release()
    {
        base.Release();
        rasters.Clear();
    }

    private static Painter ReadSvg(string file, string? text = null) =>
        Fitted(new SKSvg().FromSvg(text ?? AssetFiles.Read(file)) ?? throw new AssetException(file, 1, "not a picture"));
}
