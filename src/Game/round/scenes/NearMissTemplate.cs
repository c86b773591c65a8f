/*
 * Builds a camera-facing bubble under an animator, which holds it at size 0 until the
 * "show_almost" trigger plays its clip.
 */
namespace SnakeIsle.Game.Round;

/// <summary>The sign of a near miss: a startled bubble that pops up over the spot, shivers and floats away.</summary>
public static class NearMissTemplate
{
    /// <summary>
    /// Static, so the drawing is turned into a texture once and shared by the signs.
    /// </summary>
    private static readonly Texture Bubble = Sprite.Svg("round/near_miss").ToTexture(160, 160);

    public static head_signs Build()
    {
        var view = new SpriteView(Bubble) { FacesCamera = true };
        var bubble = new Entity("bubble").With(view);
        // The keyframes are fixed and run to 1, so a shorter head_signs.Seconds would cut off the
        // fade.
        var show = new Clip(head_signs.Seconds)
            .Grow(bubble, (0, 0), (0.2f, 1.15f, Ease.BackOut), (0.8f, 1.15f), (1, 0.7f))
            .Move(bubble, (0, default), (0.2f, new(0, 0.75f, 0), Ease.CubicOut), (0.3f, new(0.05f, 0.78f, 0)), (0.4f, new(-0.05f, 0.8f, 0)),
                (0.5f, new(0, 0.82f, 0)), (1, new(0, 1.1f, 0), Ease.QuadIn))
            .Value(alpha => view.Tint = Color.White.WithAlpha(alpha), (0.75f, 1), (1, 0));

        var sign = new Entity("head_signs") { Children = [bubble] };
        var animator = sign.Attach(new Animator());
        animator.Base.StartWith(new Clip(0).Grow(bubble, (0, 0))).On("show_almost", show);
        return sign.Attach(new head_signs { Canimator = animator });
    }
}
