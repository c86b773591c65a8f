using SnakeIsle.Desktop.Rendering;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Gallery;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Desktop;

/// <summary>
/// The real renderer draws a frame anew only where it changed. Every frame of a round is drawn that way, then drawn
/// whole from the same moment, and the two must agree at every pixel.
/// </summary>
public sealed class RedrawTests : IDisposable
{
    private readonly Darkroom darkroom = new();

    [Fact]
    public void Each_frame_of_a_boss_round_drawn_where_it_changed_is_the_frame_drawn_whole()
    {
        var renderer = new BothWays(darkroom.Renderer);
        using var story = new RoundStory(5, 20, new() { Renderer = renderer, Device = new() { ScreenSize = new(640, 360) } });
        story.Game.BeforeFrame += Stage.Draw;
        using (var autopilot = new Autopilot(story.Game))
        {
            story.Game.RunUntil(() => story.Snake.IsMoving && autopilot.Turns >= 2);
            story.Place(Item.fruit_apple);
            story.Game.Run(0.5f);
            story.Game.Find<boss_control>().Run_Animation_Attack();
            story.Game.Run(1.5f);
            var eaten = globals.eatables;
            story.Game.RunUntil(() => globals.eatables < eaten, seconds: 30);
            story.Game.Run(0.5f);
        }

        story.RunIntoTheWall();
        story.Game.Run(0.5f);

        Assert.True(renderer.Worst.Levels <= BothWays.MostLevels, $"A frame drawn in part differs by {renderer.Worst}.");

        // Most frames of play must have been drawn in part, or the comparison has shown nothing.
        var shares = renderer.Shares;
        Assert.InRange(shares.Count(share => share < 0.8f), shares.Count / 2, shares.Count);
    }

    public void Dispose() => darkroom.Dispose();

    /// <summary>Draws each frame where it changed, then whole, and keeps the worst difference between the two.</summary>
    private sealed class BothWays(GlRenderer renderer) : IRenderer
    {
        /// <summary>The most by which a pixel may differ, in levels of 255: what rounding in the driver may leave.</summary>
        public const int MostLevels = 2;

        public List<float> Shares { get; } = [];

        public (int Levels, string Where) Worst { get; private set; }

        public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
        {
            renderer.Draw(scene, overlay);
            var (inPart, share) = (renderer.ReadFrame(), renderer.RedrawnShare);
            renderer.RedrawsEverything = true;
            renderer.Draw(scene, overlay);
            var whole = renderer.ReadFrame();
            renderer.RedrawsEverything = false;
            Shares.Add(share);

            for (var i = 0; i < whole.Rgba.Length; i++)
            {
                var levels = Math.Abs(whole.Rgba[i] - inPart.Rgba[i]);
                if (levels > Worst.Levels)
                    Worst = (levels, $"at ({i / 4 % whole.Width}, {i / 4 / whole.Width}) of frame {Shares.Count}, {share:P0} drawn anew");
            }
        }
    }
}
