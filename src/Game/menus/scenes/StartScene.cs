using SnakeIsle.Game.Hiscore;

namespace SnakeIsle.Game.Menus;

/// <summary>The start menu: the island, the snake and the logo, with a button toward each corner.</summary>
public static class StartScene
{
    private const float CornerButtonSize = 230;
    private const float CornerMargin = 36;

    public static Scene Build()
    {
        var stage = new Staging(Music.Menu);
        var play = new Button("play", Palette.Green, new(760, 260), "play", TextIds.Play) { AnchoredPosition = new(0, 190) };
        var menu = new start
        {
            buttons =
            [
                stage.Place(play, new(0.7f, 0), from: new(0, -340), delay: 0.55f),
                Corner(stage, "options", Palette.Blue, "gear", Anchors.TopRight, delay: 0.7f),
                Corner(stage, "scores", Palette.Orange, "podium", Anchors.TopLeft, delay: 0.62f),
                Corner(stage, "trophy", Palette.Violet, "trophy", Anchors.BottomLeft, delay: 0.74f),
            ],
            the_logo = new(),
            smoke_low = new(),
            smoke_high = new(),
            Ccamera = stage.Camera,
            mouse1 = stage.Cursor,
            mouse_out_spot = stage.RestSpot,
            Canvas = stage.Canvas,
            animator_canvas = stage.Animator,
            Ctransitions = stage.Wipe,
            music = stage.Tune,
            sound_snake_sss = stage.Game.Sound(Sounds.Hiss),
            sound_select = stage.Game.Sound(Sounds.Select),
            sound_click = stage.Game.Sound(Sounds.Click),
            sound_choice2 = stage.Game.Sound(Sounds.Choice2),
            Prefab_Popup = PopupTemplate.Build,
            Prefab_Leaderboard = () => LeaderboardTemplate.Build().Entity,
        };
        stage.ComeIn.Event(0.3f, menu.Play_Snake_ss);
        stage.Scene.Preload(menu.Prefab_Leaderboard());
        return stage.RunBy(menu);
    }

    private static (IButton, Widget) Corner(Staging stage, string name, Color color, string icon, Vector2 corner, float delay)
    {
        var outward = 2 * corner - Vector2.One;
        var button = new Button(name, color, new(CornerButtonSize), icon) { Pivot = corner, AnchoredPosition = -outward * CornerMargin };
        return stage.Place(button, corner, from: new(outward.X * (CornerButtonSize + CornerMargin), 0), delay);
    }
}
