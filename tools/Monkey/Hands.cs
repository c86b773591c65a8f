/*
 * Turns random draws into input for a ScriptedGame. Fumble draws a weighted gesture that fits the
 * controls, and TryButton aims at a named button. A press or a touch sends its opening event at
 * once and puts the later ones, its moves and release, in a plan with a due game time. Step has to
 * run between frames to send what has come due, or keys and fingers would stay down.
 */
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Monkey;

/// <summary>All that a player can do to a machine, at random. A drag or a held key goes on over the next frames.</summary>
public sealed class Hands
{
    private static readonly Key[] KeyboardKeys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.S, Key.A, Key.D, Key.Return, Key.Return, Key.Escape, Key.Space, Key.P];

    private static readonly Key[] PadKeys =
    [
        Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
        Key.PadConfirm, Key.PadConfirm, Key.PadConfirm, Key.Escape, Key.LeftTrigger,
    ];

    private static readonly string[] Texts =
        ["a", "Monkey", " ", "|", "※", "<b>", "200|1", "'; --", "Ж\u0301", "🐍", "\n", new('W', 300)];

    private static readonly Vector2[] Windows =
        [new(320, 180), new(1024, 768), new(1280, 720), new(2560, 1080), new(700, 1200), new(3000, 400)];

    /// <summary>
    /// A third of these are 0: the release is then due in the Step of the same frame, so the game
    /// gets press and release together.
    /// </summary>
    private static readonly float[] HoldSeconds = [0, 0, 0, 0.02f, 0.1f, 0.1f, 0.1f, 0.4f, 2];

    private readonly ScriptedGame game;
    private readonly Dice dice;
    private readonly (Controls Needs, int Weight, Action Make)[] gestures;
    private readonly List<(double Due, InputEvent Happening)> planned = [];
    private long finger;

    public Hands(ScriptedGame game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        // Fumble repeats an action by its weight and picks from the lot. A keyboard and mouse give
        // 16 + 2 + 16 + 1 + 3 + 1 = 39 entries, 16 of them left clicks. Needs is a mask, and one
        // shared control is enough, so Resize fits whatever the machine has.
        gestures =
        [
            (Controls.Keyboard, 16, () => Press(dice.Pick(KeyboardKeys))),
            (Controls.Keyboard, 2, Type),
            (Controls.Pad, 30, () => Press(dice.Pick(PadKeys))),
            (Controls.Pad, 6, PushStick),
            (Controls.Mouse, 16, () => Click(Key.MouseLeft, Target())),
            (Controls.Mouse, 1, () => Click(Key.MouseRight, Target())),
            (Controls.Mouse, 3, () => game.Send(new MouseEvent(Target()))),
            (Controls.Fingers, 30, () => Touch(Target())),
            (Controls.Fingers, 2, Type),
            (Controls.Fingers, 1, () => Press(Key.Escape)),
            (Controls.All, 1, Resize),
        ];
    }

    private static IEnumerable<Widget> Buttons =>
        Stage.Scene.Root.Tree().OfType<Widget>().Where(widget => widget.IsLive && (widget.OnClick ?? widget.OnPress) is not null);

    /// <summary>Does one thing that some controls allow.</summary>
    public void Fumble(Controls controls) => dice.Pick([
        .. gestures.Where(each => (each.Needs & controls) != 0).SelectMany(each => Enumerable.Repeat(each.Make, each.Weight)),
    ])();

    /// <summary>Presses the topmost button of a name, if one is there and no dialog lies over it.</summary>
    public bool TryButton(string name)
    {
        if (globals.dialogue_open != Modal.None || Buttons.LastOrDefault(button => button.Name == name) is not { } found)
            return false;

        if (globals.GL_INPUT == InputMode.Touch)
            Touch(found.ScreenCenter);
        else
            Click(Key.MouseLeft, found.ScreenCenter);
        return true;
    }

    public void Press(Key key)
    {
        game.Hold(key);
        Plan(dice.Pick(HoldSeconds), new KeyEvent(key, Down: false));
    }

    /// <summary>Sends what has come due of the gestures under way.</summary>
    public void Step()
    {
        // The list isn't sorted by due time. The search starts over after a removal and takes the
        // oldest entry that is due, so the events of one gesture leave in the order they were
        // planned.
        while (planned.FindIndex(static each => each.Due <= Time.Now) is >= 0 and var index)
        {
            game.Send(planned[index].Happening);
            planned.RemoveAt(index);
        }
    }

    private void Plan(float seconds, InputEvent happening) => planned.Add((Time.Now + seconds, happening));

    private void PushStick()
    {
        game.Send(new StickEvent(new(dice.Range(-1f, 1), dice.Range(-1f, 1))));
        Plan(dice.Pick(HoldSeconds), new StickEvent(Vector2.Zero));
    }

    private void Type() => game.Send(dice.Chance(0.5f)
        ? new TextEvent(dice.Pick(Texts))
        : new EditEvent(dice.Pick(Enum.GetValues<Edit>()), Selecting: dice.Chance(0.3f)));

    private void Resize() => game.Setup.Device.ScreenSize = dice.Pick(Windows);

    private void Click(Key button, Vector2 from)
    {
        game.Send(new MouseEvent(from));
        game.Hold(button);
        // Drag is an argument here, so it runs first and plans its moves ahead of the release;
        // when both are due, the button still goes up last.
        Plan(Drag(from, pixel => new MouseEvent(pixel)).Seconds, new KeyEvent(button, Down: false));
    }

    private void Touch(Vector2 from)
    {
        // A number of its own keeps this finger apart from others that are still down.
        var id = finger++;
        game.Send(new Touch(id, TouchPhase.Began, from));
        var (seconds, to) = Drag(from, pixel => new Touch(id, TouchPhase.Moved, pixel));
        Plan(seconds, new Touch(id, TouchPhase.Ended, to));
    }

    /// <summary>Mostly the pointer stays where it went down.</summary>
    private (float Seconds, Vector2 To) Drag(Vector2 from, Func<Vector2, InputEvent> move)
    {
        const int Moves = 8;
        var seconds = dice.Pick(HoldSeconds);
        if (dice.Chance(0.85f))
            return (seconds, from);

        var to = AnyPixel();
        // The moves split the hold evenly: with 0.4 seconds the second is due after 0.1, a quarter
        // of the way. The eighth falls due together with the release.
        for (var step = 1; step <= Moves; step++)
            Plan(seconds * step / Moves, move(Vector2.Lerp(from, to, (float)step / Moves)));
        return (seconds, to);
    }

    /// <summary>A widget that takes the pointer, covered or not, a thing in the scene that can be hit, or anywhere.</summary>
    private Vector2 Target()
    {
        var scene = Stage.Scene;
        Vector2[] targets = dice.Range(0, 4) switch
        {
            0 => [],
            1 => [.. scene.FindAll<Collider>().Select(solid => scene.Camera.WorldToScreen(solid.Bounds.Center).AsVector2())],
            _ => [.. Buttons.Select(widget => widget.ScreenCenter)],
        };
        // A scene may have no colliders or buttons, which leaves nothing to pick from.
        return targets.Length > 0 ? dice.Pick(targets) : AnyPixel();
    }

    /// <summary>A held button takes the pointer a little way out of the window too.</summary>
    private Vector2 AnyPixel() => Display.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));
}
