namespace SnakeIsle.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. +y is up, and its world position is in screen pixels.
/// A plain widget only groups its children.
/// </summary>
public class Widget(string name = "") : Entity(name)
{
    /// <summary>The point of the parent that its position counts from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The point of itself that stands at its position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>Its width and height, on top of what <see cref="Stretch"/> gives.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its parent's width and height that it takes: (1, 1) fills the parent.</summary>
    public Vector2 Stretch { get; init; }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Its local scale, the same in x and y.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value, value, 1);
    }

    /// <summary>The opacity of it and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops at it although it has no handler.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Runs when the pointer comes over it.</summary>
    public Action? OnEnter { get; set; }

    /// <summary>Runs when the pointer leaves it.</summary>
    public Action? OnExit { get; set; }

    /// <summary>Runs when the pointer goes down on it.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Runs when the pointer comes up on it after going down on it.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Its width and height with the stretch counted in.</summary>
    public Vector2 FullSize => Stretch != Vector2.Zero && Parent is Widget parent ? Size + Stretch * parent.FullSize : Size;

    /// <summary>The pixel under its middle.</summary>
    public Vector2 ScreenCenter => ToWorld(new(PointAt(Anchors.Center), 0)).AsVector2();

    /// <summary>The box round it on the screen, in pixels.</summary>
    public Bounds ScreenBounds =>
        new Bounds(new(PointAt(Vector2.Zero), 0), new(PointAt(Vector2.One), 0)).Transformed(WorldMatrix);

    private protected override Vector3 Origin => Parent is Widget parent ? new(parent.PointAt(Anchor), 0) : Vector3.Zero;

    private bool TakesPointer => BlocksPointer || (OnEnter ?? OnPress ?? OnClick) is not null;

    /// <summary>Fades it to an opacity.</summary>
    public Tween FadeTo(float alpha, float seconds) => this.Tween(Alpha, alpha, seconds, value => Alpha = value);

    /// <summary>Slides it to an anchored position.</summary>
    public Tween SlideTo(Vector2 position, float seconds) =>
        this.Tween(AnchoredPosition, position, seconds, value => AnchoredPosition = value);

    /// <summary>Brings it to a scale.</summary>
    public Tween ScaleTo(float scale, float seconds) => this.Tween(Scale, scale, seconds, value => Scale = value);

    internal void DrawTree(List<OverlayQuad> overlay, float alpha)
    {
        alpha *= Maths.Clamp01(Alpha);
        if (!IsLive || alpha <= 0 || Scale == 0)
            return;

        Draw(overlay, alpha);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.DrawTree(overlay, alpha);
    }

    internal Widget? TopmostAt(Vector2 pixel)
    {
        if (!IsLive || Scale == 0)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.TopmostAt(pixel) is { } found)
                return found;
        }

        if (!TakesPointer)
            return null;
        var share = ToLocal(new(pixel, 0)).AsVector2() / FullSize + Pivot;
        return share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? this : null;
    }

    private protected virtual void Draw(List<OverlayQuad> overlay, float alpha) { }

    /// <summary>The matrix from the unit square to its rectangle on the screen, grown by a margin.</summary>
    private protected Matrix3x2 QuadMatrix(float margin)
    {
        var world = WorldMatrix;
        var local = Matrix3x2.CreateScale(FullSize + new Vector2(2 * margin)) with { Translation = PointAt(Vector2.Zero) - new Vector2(margin) };
        return local * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    private Vector2 PointAt(Vector2 share) => (share - Pivot) * FullSize;
}
