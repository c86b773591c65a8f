using SnakeIsle.Game.Art.Menu;

namespace SnakeIsle.Game.Menus;

/// <summary>The two stories: the snake plays its part on the left, and a scroll tells the tale on the right.</summary>
public static class StoryScenes
{
    private const string IntroText = "200|12", EndText = "200|15";
    private const float ScrollColumn = 0.735f;
    private const float CushionHeight = 1.4f;

    private static readonly Mesh Hat = Shape.Model(() => StoryProps.Hat().Turn(20, 0, -8).Move(0, 0.52f, 0.1f));
    private static readonly Mesh Crown = Shape.Model(() => StoryProps.Crown().Turn(12, 0, 10).Move(0, 0.54f, 0.02f));
    private static readonly Mesh Bindle = Shape.Model(() => StoryProps.Bindle().Move(-0.3f, 0.7f, 0.35f));
    private static readonly Mesh Cushion = Shape.Model(StoryProps.Cushion);
    private static readonly Mesh Bridge = Shape.Model(() => StoryProps.Bridge(new(2.5f, -7.4f, 20)).Move(4.4f, 0, 1.8f));

    /// <summary>At dawn the snake, packed for the road, stands before the bridge to its island.</summary>
    public static Scene Intro()
    {
        var stage = new Staging(Music.Story, Daylight.Dawn);
        var (lookout, snake) = stage.Set(islandX: 1, lookoutX: -7.6f);
        snake.Head.Skull.Add(new Entity("hat")).Attach(new MeshView(Hat));
        snake.Entity.Add(Diorama.Still(Bindle));
        lookout.Add(Diorama.Still(Bridge));
        lookout.Add(Lookout.Spread((StoryProps.Signpost, 4.7f, -1.9f, 2.3f, -15), (FruitShapes.Apple, -2.4f, -3.2f, 1.2f, 0)));
        return Tell(stage, IntroText, new story_start
        {
            buttons = stage.Buttons,
            Ccamera = stage.Camera,
            mouse1 = stage.Cursor,
            mouse_out_spot = stage.RestSpot,
            animator_canvas = stage.Animator,
            Ctransitions = stage.Wipe,
            music = stage.Tune,
            sound_select = stage.Game.Sound(Sounds.Select),
            sound_click = stage.Game.Sound(Sounds.Click),
            sound_choice2 = stage.Game.Sound(Sounds.Choice2),
        });
    }

    /// <summary>At sunset it is crowned among its riches, under fireworks.</summary>
    public static Scene End()
    {
        var stage = new Staging(Music.Story, Daylight.Sunset);
        var (lookout, snake) = stage.Set(islandX: 1, lookoutX: -7.6f);
        snake.Head.Skull.Add(new Entity("crown")).Attach(new MeshView(Crown));
        snake.Entity.Add(Diorama.Still(Cushion));
        snake.Entity.LocalPosition = new(0, CushionHeight, 0.6f);
        stage.Scene.Add(Festivities.Fireworks());
        lookout.Add(Festivities.Confetti());
        lookout.Add(Lookout.Spread(
            (StoryProps.Hoard, 4.4f, -2.6f, 3, 0), (StoryProps.Hoard, -4.8f, -2.6f, 2.4f, 70), (FruitShapes.Apple, 2.4f, -4, 1.1f, 0)));

        var story = new story_end
        {
            buttons = stage.Buttons,
            Ccamera = stage.Camera,
            mouse1 = stage.Cursor,
            mouse_out_spot = stage.RestSpot,
            animator_canvas = stage.Animator,
            Ctransitions = stage.Wipe,
            music = stage.Tune,
            sound_select = stage.Game.Sound(Sounds.Select),
            sound_click = stage.Game.Sound(Sounds.Click),
            sound_choice2 = stage.Game.Sound(Sounds.Choice2),
            sound_ssss = stage.Game.Sound(Sounds.Hiss),
        };
        stage.ComeIn.Event(0.2f, story.sound_snake_ss).Event(0.2f, () => snake.Head.Animator.SetTrigger("won"));
        return Tell(stage, EndText, story);
    }

    private static Scene Tell(Staging stage, string code, StoryScreen story)
    {
        var scroll = stage.Canvas.Add(new Scroll(code) { Anchor = new(ScrollColumn, 0.5f), AnchoredPosition = new(0, 115) });
        stage.Slide(scroll, from: new(0, 260), delay: 0);
        stage.ComeIn.Value(scroll.Unroll, (0.3f, 0), (1.1f, 1, Ease.CubicOut));
        var exit = new Button("exit", Palette.Green, new(420, 220), "ok") { AnchoredPosition = new(0, 150) };
        stage.Place(exit, new(ScrollColumn, 0), from: new(0, -280), delay: 0.7f);
        stage.Backdrop.Add(Diorama.Smoke(rate: 2.6f));
        return stage.RunBy(story);
    }
}
