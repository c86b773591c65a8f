/*
 * Intro and End each set up a Staging for their time of day, stand a snake on the lookout, dress
 * the scene and hand it to Tell. Tell adds what both share, the scroll, the exit button and the
 * smoke, and ends with RunBy, which attaches the story's controller. Props hang from what they
 * must move with: the hat and the crown from the skull, the bindle and the cushion from the snake,
 * the bridge from the lookout.
 */
using SnakeIsle.Game.Art.Menu;

namespace SnakeIsle.Game.Menus;

/// <summary>The two stories: the snake plays its part on the left, and a scroll tells the tale on the right.</summary>
public static class StoryScenes
{
    private const string IntroText = "200|12", EndText = "200|15";
    private const float ScrollColumn = 0.735f;
    private const float CushionHeight = 1.15f;

    /// <summary>
    /// Each prop is turned before it is moved, so that it tilts about its own origin and the offset
    /// still counts along the axes of the entity that carries it.
    /// </summary>
    private static readonly Mesh Hat = Shape.Model(() => StoryProps.Hat().Turn(20, 0, -8).Move(0, 0.52f, 0.1f));
    private static readonly Mesh Crown = Shape.Model(() => StoryProps.Crown().Turn(6, 0, 10).Move(0, 0.64f, 0));
    private static readonly Mesh Bindle = Shape.Model(() => StoryProps.Bindle().Turn(0, 90, 0).Move(0.42f, 0.4f, -0.3f));
    private static readonly Mesh Cushion = Shape.Model(() => StoryProps.Cushion().Turn(0, 16, 0).Move(0.1f, 0, 0));
    private static readonly Mesh Bridge = Shape.Model(() => StoryProps.Bridge(new(4.5f, -7.4f, 20)).Move(4.5f, 0, 0.6f));

    /// <summary>At dawn the snake, packed for the road, stands before the bridge to its island.</summary>
    public static Scene Intro()
    {
        var stage = new Staging(Music.Story, Daylight.Dawn);
        var snake = StagedSnake.Travelling();
        var lookout = stage.Set(islandX: 1, lookoutX: -7.6f, snake);
        // Counts from the lookout, because Set has already made the snake its child.
        snake.Entity.LocalPosition = new(0.4f, 0, -0.7f);
        snake.Head.Skull.Add(new Entity("hat")).Attach(new MeshView(Hat, Diorama.Shadowless));
        snake.Entity.Add(Diorama.Still(Bindle));
        lookout.Add(Diorama.Still(Bridge));
        lookout.Add(Lookout.Spread((StoryProps.Signpost, 4.1f, -2.9f, 1.9f, -15)));

        var story = new story_start { Fittings = stage.Fittings, sound_click = stage.Game.Sound(Sounds.Click) };
        return Tell(stage, IntroText, story);
    }

    /// <summary>At sunset it is crowned among its riches, under fireworks.</summary>
    public static Scene End()
    {
        var stage = new Staging(Music.Story, Daylight.Sunset);
        var snake = StagedSnake.Coiled();
        var lookout = stage.Set(islandX: 1, lookoutX: -7.6f, snake);
        snake.Head.Skull.Add(new Entity("crown")).Attach(new MeshView(Crown, Diorama.Shadowless));
        snake.Entity.Add(Diorama.Still(Cushion));
        // Lifts the cushion as well, since that is the snake's child: its origin stays level with
        // the snake's, 1.15 above the lookout's.
        snake.Entity.LocalPosition = new(0, CushionHeight, 0.6f);
        stage.Scene.Add(Festivities.Fireworks());
        lookout.Add(Festivities.Confetti());
        lookout.Add(Lookout.Spread(
            (StoryProps.Hoard, 4.9f, -2.6f, 2.1f, 0), (StoryProps.Hoard, -4.6f, -2.9f, 1.9f, 70),
            (FruitShapes.Apple, 2.8f, -3.9f, 1, 0)));

        var story = new story_end
        {
            Fittings = stage.Fittings,
            sound_click = stage.Game.Sound(Sounds.Click),
            sound_ssss = stage.Game.Sound(Sounds.Hiss),
        };
        // Both events fire 0.1 seconds before the scroll starts to unroll, so the hiss and the
        // head's animation open the scene together.
        stage.ComeIn.Event(0.2f, story.sound_snake_ss).Event(0.2f, () => snake.Head.Animator.SetTrigger("won"));
        return Tell(stage, EndText, story);
    }

    private static Scene Tell(Staging stage, string code, StoryScreen story)
    {
        var scroll = stage.Canvas.Add(new Scroll(code) { Anchor = new(ScrollColumn, 0.5f), AnchoredPosition = new(0, 115) });
        // Slide takes the widget's position at this moment as its home, so the position has to be
        // set before the call. A later change would be overwritten as the clip plays.
        stage.Slide(scroll, from: new(0, 260), delay: 0);
        stage.ComeIn.Value(scroll.Unroll, (0.3f, 0), (1.1f, 1, Ease.CubicOut));
        var exit = new Button("exit", Palette.Green, new(400, 200), "ok") { AnchoredPosition = new(0, 140) };
        // Starts 140 below the bottom edge, 280 under its home. It slides from 0.7 to 1.15
        // seconds, so it settles just after the scroll is fully unrolled at 1.1.
        stage.Place(exit, new(ScrollColumn, 0), from: new(0, -280), delay: 0.7f);
        stage.Backdrop.Add(Diorama.Smoke(rate: 2.6f));
        return stage.RunBy(story);
    }
}
