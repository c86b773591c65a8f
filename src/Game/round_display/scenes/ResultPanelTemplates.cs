/*
 * Builds the two panels that can end a round, each as a root widget with one box and a component
 * that receives the parts it will animate. Both go through the same helpers: Root makes the
 * hidden, screen-sized frame, Choice the half-transparent buttons, and Arrows one arrow for each
 * button. Won adds stars, three counters and fireworks, and Failed a picture of the snake. Nothing
 * here shows a panel or starts an effect.
 */
namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The won and the failed panel. Both wait, switched off, until the round has ended.</summary>
public static class ResultPanelTemplates
{
    private const float ButtonSize = 200;
    private const float ButtonGap = 300;
    private const float WaitingAlpha = 0.45f;
    private const string DazedSnake = "round/dazed_snake";

    /// <summary>The fireworks' places are given in a sky of 50 by 36, which this brings into view.</summary>
    private const float SkyScale = 0.55f;

    public static level_completed Won(Scene scene, snake_panel topPanel, Animator canvasAnimator)
    {
        // From left to right, which is also their order in won_stars. The middle star is larger
        // and higher, and the outer two lean outwards by 14 degrees.
        Lamp[] stars = [Star(-290, 150, 270, 14), Star(0, 185, 330, 0), Star(290, 150, 270, -14)];
        var (hearts, time, presents) = (Counter("heart", 160), Counter("clock", 128), Counter("present", 128));
        hearts.Icon.Scale = level_completed.HeartIconScale;
        const float ButtonRow = -290;
        var (map, replay, next) = (Map(-ButtonGap, ButtonRow), Replay(0, ButtonRow), Choice("next", Palette.Green, ButtonGap, ButtonRow));
        var arrows = Arrows((map, 180), (replay, 90), (next, 0));
        var spot = new Widget { AnchoredPosition = new(0, 300) };
        var box = new Panel(new(1180, 900), RoundTitle, weight: 1.5f)
        {
            Children = [.. stars, Well(-350, hearts), Well(0, time), Well(350, presents), map, replay, next, arrows, spot],
        };
        // The sky is added to the scene and not to the panel's root, so switching the root off
        // does not reach it. At SkyScale its 50 by 36 units cover 27.5 by 19.8 of the scene.
        var sky = scene.Add(new Entity("fireworks") { LocalPosition = new(0.5f, -2, -5), LocalScale = new(SkyScale) });
        var root = Root("level_completed", box, globals.ByGuiSize(-45, -70, -85));

        return root.Attach(new level_completed
        {
            Csnake_panel = topPanel,
            animator_canvas = canvasAnimator,
            thebox = box,
            but_map = map,
            but_replay = replay,
            but_next = next,
            icon_arrows = arrows,
            won_stars = stars,
            won_heart = hearts,
            won_time = time,
            won_present = presents,
            spare_heart_spot = spot,
            fireworks_orange = Firework(sky, Palette.Orange),
            fireworks_green = Firework(sky, Color.Hex(0x2EF5A0)),
            fireworks_blue = Firework(sky, Palette.Blue),
            fireworks_red = Firework(sky, Color.Hex(0xFF4466)),
            sound_click = root.Sound(Sounds.Click),
            sound_wrong = root.Sound(Sounds.Wrong),
            sound_selection = root.Sound(Sounds.Selection),
            sound_slide = root.Sound(Sounds.Slide),
            sound_choice = root.Sound(Sounds.Choice),
            sound_fireworks = root.Attach(new AudioSource(Sounds.Fireworks) { Volume = 0.6f }),
            sound_tones = [.. Sounds.Tones.Select(root.Sound)],
        });
    }

    /// <summary>The dazed snake in the picture wears the skin that the player has just crashed in.</summary>
    public static level_gameover Failed(int world)
    {
        const float ButtonRow = -170;
        // Half the gap to either side puts the two buttons at -150 and 150, as far apart as
        // neighbours on the won panel.
        var (map, replay) = (Map(-ButtonGap / 2, ButtonRow), Replay(ButtonGap / 2, ButtonRow));
        // Replay comes orange from its helper. Here it takes the green that the next button has on
        // the won panel.
        replay.Color = Palette.Green;
        var arrows = Arrows((map, 180), (replay, 90));
        var box = new Panel(new(860, 680), weight: 1.5f)
        {
            Children = [new Image(Sprite.Svg(DazedSnake, SnakeSkin.Of(world).Drawing), DazedSnake) { Size = new(360), AnchoredPosition = new(0, 118) }, map, replay, arrows],
        };
        var root = Root("level_gameover", box, globals.ByGuiSize(-65, -100, -130));

        return root.Attach(new level_gameover
        {
            thebox = box,
            but_map = map,
            but_replay = replay,
            icon_arrows = arrows,
            sound_click = root.Sound(Sounds.Click),
            sound_wrong = root.Sound(Sounds.Wrong),
            sound_selection = root.Sound(Sounds.Selection),
        });
    }

    /// <summary>
    /// Read from the globals at the moment Won runs, so they must still name the round that the
    /// panel is about.
    /// </summary>
    private static string RoundTitle => Round.Worlds.Title(globals.world, globals.pista);

    /// <summary>Sized and placed to keep clear of the top panel and the message on every class of screen.</summary>
    private static Widget Root(string name, Panel box, float y) =>
        new(name) { Active = false, Alpha = 0, Scale = globals.ByGuiSize(1.2f, 1, 0.9f), AnchoredPosition = new(0, y), Children = [box] };

    private static Lamp Star(float x, float y, float size, float degrees)
    {
        var star = TopPanelTemplate.Lamp("star", "star_empty", size);
        (star.AnchoredPosition, star.LocalRotation) = (new(x, y), Maths.Euler(0, 0, degrees));
        return star;
    }

    /// <summary>
    /// Positions are relative to the well that takes the two in. An icon of 128 reaches from -156
    /// to -28 and the number from -27 to 143, so they just clear each other within the well's 320.
    /// </summary>
    private static Counter Counter(string icon, float size) => new(
        Kit.Icon($"items/{icon}", size, new(-92, 2)),
        new(Kit.Heading with { Size = 72 }) { Size = new(170, 100), AnchoredPosition = new(58, 0) });

    private static Image Well(float x, Counter counter) =>
        new(Kit.Well) { Size = new(320, 120), AnchoredPosition = new(x, -80), Children = [counter.Icon, counter.Number] };

    private static Button Map(float x, float y) => Choice("map", Palette.Blue, x, y);

    private static Button Replay(float x, float y) => Choice("replay", Palette.Orange, x, y);

    private static Button Choice(string name, Color color, float x, float y) =>
        new(name, color, new(ButtonSize), name) { AnchoredPosition = new(x, y), Alpha = WaitingAlpha };

    /// <summary>
    /// Each button must have its place before this is called, since the arrow's place is worked out
    /// from it. The arrows get a holder of their own instead of hanging on the buttons, so a
    /// button's alpha does not touch them. They keep the order of the arguments.
    /// </summary>
    private static Widget Arrows(params (Button Button, float Degrees)[] ways) => new()
    {
        Children = [.. ways.Select(way =>
        {
            // A map button at (-300, -290) has its arrow at (-214, -360), over its lower right
            // corner.
            var arrow = Kit.Icon("icons/arrow", 84, way.Button.AnchoredPosition + new Vector2(86, -70));
            // Unturned, the arrow points right: 0 degrees is right, 90 up and 180 left.
            arrow.LocalRotation = Maths.Euler(0, 0, way.Degrees);
            return arrow;
        })],
    };

    /// <summary>
    /// Each burst has an entity of its own, so it can be placed in the sky apart from the others.
    /// The given colour stands three times among five, which gives it the greatest weight. Alpha
    /// stays at 1 throughout, so the sparks go out by shrinking to nothing.
    /// </summary>
    private static Particles Firework(Entity sky, Color color) => sky.Add(new Entity("burst")).Attach(new Particles(Glints.Star)
    {
        PlayOnCreate = false,
        Burst = 70,
        Spread = 180,
        Speed = (21, 23),
        Drag = 3,
        Gravity = new(0, -2.5f, 0),
        Life = (0.9f, 1.4f),
        Size = (0.9f, 1.5f),
        Spin = (-120, 120),
        Colors = [color, color, color, Palette.Gold, Color.White],
        SizeOverLife = [0.5f, 1, 1, 0.7f, 0],
        AlphaOverLife = [1],
    });
}
