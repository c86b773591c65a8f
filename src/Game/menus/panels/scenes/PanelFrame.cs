namespace SnakeIsle.Game.Menus;

/// <summary>What the panels over the menu share: the darkened menu, the box, and OK on the box's lower edge.</summary>
public static class PanelFrame
{
    /// <summary>The weight of the frame of a box that is laid out for the fine canvas.</summary>
    public const float Weight = 2.6f;

    /// <summary>What the ribbon and OK add to a box's height.</summary>
    private const float Overhang = 330;

    public static PanelParts Around(string name, Panel box)
    {
        var spot = new Widget { Anchor = Anchors.BottomRight, AnchoredPosition = new(-70, 70) };
        var ok = box.Add(new Button("ok", Palette.Green, new(520, 236), "ok") { Anchor = Anchors.Bottom, AnchoredPosition = new(0, 60) });
        ok.Add(spot);
        box.AnchoredPosition = new(0, 200);

        var backdrop = Kit.Backdrop(Palette.Dim);
        var holder = new Widget { Scale = Kit.FineScale, Children = [box] }.With(new KeepInView(box, Overhang));
        var root = new Widget(name) { Stretch = Vector2.One, Alpha = 0, Children = [backdrop, holder] };
        return new(root, backdrop, box, ok, spot, root.Sound(Sounds.Select), root.Sound(Sounds.Slide));
    }
}
