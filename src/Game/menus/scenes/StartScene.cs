/*
 * Build puts the start menu together on a Staging, which supplies the camera, the canvas and the
 * clips for coming in and leaving. The buttons are placed in the order in which start numbers
 * them, because start finds each one by its index in Fittings.Buttons. The controller is made
 * after the logo and the buttons, and the clip events that call it come after that. RunBy is last,
 * since it attaches the controller and ties the clips to its triggers.
 */
using SnakeIsle.Game.Art.Menu;
using SnakeIsle.Game.Hiscore;

namespace SnakeIsle.Game.Menus;

/// <summary>The start menu: the island, the snake and the logo, with a button toward each corner.</summary>
public static class StartScene
{
    private const float CornerButtonSize = 200;
    private const float CornerMargin = 36;
    private const float LogoScale = 0.018f;

    private static readonly Vector2 LogoOrigin = new(-4, -0.3f);

    public static Scene Build()
    {
        var stage = new Staging(Music.Menu, Daylight.Noon);
        stage.Set(islandX: 7, lookoutX: -6, StagedSnake.Coiled()).Add(Lookout.Spread(
            (FruitShapes.Apple, 3.2f, -2.9f, 1.4f, 0), (FruitShapes.Strawberry, -2.9f, -2.6f, 1.2f, -20),
            (FruitShapes.Watermelon, -4.7f, -1.6f, 1.7f, -35), (FruitShapes.Orange, 4.7f, -2, 1.15f, 0),
            (FruitShapes.Cherries, -0.9f, -3.7f, 1.1f, -20)));
        // Stands 50 above the bottom edge and is 250 tall, so a start 300 lower hides it just
        // completely.
        var play = new Button("play", Palette.Green, new(660, 250), "play", TextIds.Play)
        {
            AnchoredPosition = new(0, 50),
            Pivot = Anchors.Bottom,
        };
        stage.Place(play, new(0.73f, 0), from: new(0, -300), delay: 0.55f);
        Corner(stage, "options", Palette.Blue, "gear", Anchors.TopRight, delay: 0.7f);
        Corner(stage, "scores", Palette.Orange, "podium", Anchors.TopLeft, delay: 0.62f);
        // A slide takes 0.45 seconds, so this latest one ends at 0.74 + 0.45 = 1.19, just inside
        // the 1.2 seconds of ComeIn.
        Corner(stage, "trophy", Palette.Violet, "trophy", Anchors.BottomLeft, delay: 0.74f);
        var menu = new start
        {
            Fittings = stage.Fittings,
            the_logo = Logo(stage),
            smoke_low = stage.Backdrop.Add(Diorama.Smoke(rate: 2.6f)),
            smoke_high = stage.Backdrop.Add(Diorama.Smoke(rate: 5)),
            Canvas = stage.Canvas,
            sound_snake_sss = stage.Game.Sound(Sounds.Hiss),
            sound_click = stage.Game.Sound(Sounds.Click),
            Prefab_Popup = PopupTemplate.Build,
            Prefab_Leaderboard = () => LeaderboardTemplate.Build().Entity,
            Prefab_Settings = () => SettingsTemplate.Build().Entity,
            Prefab_Credits = () => CreditsTemplate.Build().Entity,
            Prefab_Trophies = () => TrophiesTemplate.Build().Entity,
        };
        stage.ComeIn.Event(0.3f, menu.Play_Snake_ss);
        stage.Scene.Preload(menu.Prefab_Leaderboard());
        stage.Scene.Preload(menu.Prefab_Settings());
        if (globals.use_mykeyboard)
            stage.Scene.Preload(KeyboardTemplate.Build().Entity);
        return stage.RunBy(menu);
    }

    /// <summary>The logo's place counts in units of the world, from a point left of the middle of the view.</summary>
    private static Widget Logo(Staging stage)
    {
        // Nested widgets keep the movers from overwriting each other: DropIn animates the logo,
        // start.Fit scales and shifts the place, Leave moves the frame, and LensScale sets the
        // scale of the widget around them.
        var logo = new GameLogo { Scale = LogoScale };
        var place = new Widget("the_logo") { Children = [logo] };
        var frame = new Widget { AnchoredPosition = LogoOrigin, Children = [place] };
        stage.Canvas.Add(new Widget { Children = [frame] }).Attach(new LensScale(stage.Fittings.Ccamera, VirtualCursor.Depth));
        logo.DropIn(stage.ComeIn);
        stage.Leave.Move(frame, (0, default), (stage.Leave.Length, new(0, 12, 0), Ease.BackIn));
        return place;
    }

    private static void Corner(Staging stage, string name, Color color, string icon, Vector2 corner, float delay)
    {
        // Turns a corner's 0 or 1 into -1 or 1. Top left, (0, 1), becomes (-1, 1): the button sits
        // 36 in from both edges and slides in from 236 further left, its width plus the margin.
        var outward = 2 * corner - Vector2.One;
        var button = new Button(name, color, new(CornerButtonSize), icon)
        {
            Pivot = corner,
            AnchoredPosition = -outward * CornerMargin,
        };
        stage.Place(button, corner, from: new(outward.X * (CornerButtonSize + CornerMargin), 0), delay);
    }
}
