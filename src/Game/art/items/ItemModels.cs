namespace SnakeIsle.Game.Art;

/// <summary>The eatable items by their keys: about a cell wide, centred, and leaning back to face the camera.</summary>
public static class ItemModels
{
    // Degrees up from lying on the back. The camera is tipped by 25, so the rest is how much of an item's top shows.
    private const float FaceOn = 34;
    private const float FromAbove = 50;

    /// <summary>A little light of their own keeps items the brightest things in the dusky worlds too.</summary>
    private const float InnerLight = 0.18f;

    private static readonly Dictionary<string, (Mesh Mesh, Color Color)> Items = new()
    {
        ["fruit_apple"] = Item(FruitShapes.Apple, 0xFF4538, FromAbove),
        ["fruit_cherry"] = Item(FruitShapes.Cherries, 0xF0244E, FaceOn),
        ["fruit_orange"] = Item(FruitShapes.Orange, 0xFF9A1F, FromAbove),
        ["fruit_plump"] = Item(FruitShapes.Plum, 0xA55CF5, FromAbove),
        ["fruit_watermellon"] = Item(FruitShapes.Watermelon, 0xFF5C68, FromAbove),
        ["fruit_lemon"] = Item(FruitShapes.Lemon, 0xFFE83D, FaceOn),
        ["fruit_bean"] = Item(FruitShapes.PeaPod, 0xA6F055, FaceOn),
        ["fruit_strawberry"] = Item(FruitShapes.Strawberry, 0xFF3D55, FromAbove),
        ["fruit_banana"] = Item(FruitShapes.Banana, 0xFFDC3C, FaceOn),
        ["fruit_quorvel"] = Item(FruitShapes.Smiler, 0xFFD42E, FaceOn),
        ["bonus_B"] = Letter('B', 0xF0392E),
        ["bonus_O"] = Letter('O', 0xFF9416),
        ["bonus_N"] = Letter('N', 0x4CC02A),
        ["bonus_U"] = Letter('U', 0x2A98F2),
        ["bonus_S"] = Letter('S', 0x9B4DEB),
        ["flash"] = Item(ExtraShapes.Flash, 0xFFE14D, FaceOn),
        ["clock"] = Item(ExtraShapes.Clock, 0x4DB2FF, FaceOn),
        ["heart"] = Item(ExtraShapes.Heart, 0xFF4D73, FaceOn),
        ["meat"] = Item(ExtraShapes.Meat, 0xF0934A, FaceOn),
        ["present"] = Item(ExtraShapes.Present, 0xBE62FF, FromAbove),
        ["soda"] = Item(ExtraShapes.Soda, 0x4DE0E8, FromAbove),
    };

    public static IEnumerable<string> Keys => Items.Keys;

    public static Mesh Of(string key) => Items[key].Mesh;

    /// <summary>The colour of an item's halo and crumbs.</summary>
    public static Color ColorOf(string key) => Items[key].Color;

    private static (Mesh, Color) Letter(char letter, int rgb) =>
        Item(() => LetterShapes.Tile(letter, Color.Hex(rgb)), rgb, FaceOn);

    private static (Mesh, Color) Item(Func<Shape> upright, int rgb, float lean) => (
        Shape.Model(() => upright().Turn(-lean, 0, 0).Centered().Edit(at => at with { Glow = MathF.Max(at.Glow, InnerLight) })),
        Color.Hex(rgb));
}
