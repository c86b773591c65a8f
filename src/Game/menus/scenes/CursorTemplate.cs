namespace SnakeIsle.Game.Menus;

/// <summary>The virtual cursor: a golden arrow whose tip is the pointer's place, and a trail of sparks.</summary>
internal static class CursorTemplate
{
    private const float ArrowSize = 1.5f;
    private const int ArrowPixels = 128;

    /// <summary>So fast that the arrow is at the mouse within the step.</summary>
    private const float ArrowSpeed = 1000;

    private const float TrailSpeed = 22;

    /// <summary>From the arrow's tip to the middle of its picture, as a share of the picture.</summary>
    private static readonly Vector3 TipToMiddle = new(0.43f, -0.45f, 0);

    private static readonly Texture Arrow = Sprite.Svg("menu/cursor").ToTexture(ArrowPixels, ArrowPixels);

    /// <summary>Hangs the cursor under the camera, so that it faces it.</summary>
    public static VirtualCursor AddTo(Camera camera)
    {
        var picture = new Entity("picture") { LocalPosition = TipToMiddle * ArrowSize, LocalScale = new(ArrowSize) };
        var arrow = new Entity("arrow") { Children = [picture.With(new SpriteView(Arrow) { Layer = DrawLayer.Front })] };
        var sparks = new Entity("sparks") { LocalPosition = new(0.6f, -0.8f, 0.1f) };
        var trail = new Entity("trail") { Children = [sparks.With(Sparks())] };
        return camera.Entity.Add(new Entity("mouse1") { Active = false, Children = [trail, arrow] }).Attach(new VirtualCursor
        {
            mousefollow1 = arrow.Attach(new My_MouseFollow { speed = ArrowSpeed, distanceFromCamera = VirtualCursor.Depth }),
            mousefollow2 = trail.Attach(new My_MouseFollow { speed = TrailSpeed, distanceFromCamera = VirtualCursor.Depth }),
        });
    }

    private static Particles Sparks() => new(Glints.Star)
    {
        Layer = DrawLayer.Front,
        Loop = true,
        Rate = 60,
        Life = (0.35f, 0.6f),
        Emitter = Emitter.Ring((0, 0.12f)),
        Outward = (0.1f, 0.5f),
        Gravity = new(0, -1.5f, 0),
        Size = (0.35f, 0.7f),
        Spin = (-200, 200),
        SizeOverLife = [0.5f, 1, 0.7f, 0],
        Colors = [Palette.Gold, Palette.Cream, Color.Hex(0xB6F25A)],
    };
}
