namespace SnakeIsle.Game.State;

/// <summary>How a button looks at the moment.</summary>
public enum ButtonLook
{
    Normal,
    Hovered,
    Focused,
    Pressed,

    /// <summary>It does not work yet; the pointer neither lights nor sinks it.</summary>
    Disabled,
}

/// <summary>A widget that can be pressed, and shows it.</summary>
public interface IButton
{
    ButtonLook Look { get; set; }

    /// <summary>The rectangle that takes the pointer.</summary>
    Widget Widget { get; }
}

/// <summary>What all buttons do alike.</summary>
public static class Buttons
{
    private const float SwellSeconds = 0.1f;

    /// <summary>Lets a button light up under the pointer, sink with a sound when pressed, and call a handler when clicked.</summary>
    /// <param name="showsPress">Whether a press may show now; by default always.</param>
    public static void BindPointer(
        this IButton button, AudioSource pressSound, Action click, Action? entered = null, Func<bool>? showsPress = null)
    {
        button.Widget.OnEnter = () =>
        {
            entered?.Invoke();
            button.Show(ButtonLook.Hovered);
        };
        button.Widget.OnExit = () => button.Show(ButtonLook.Normal);
        button.Widget.OnPress = () =>
        {
            if (showsPress?.Invoke() == false)
                return;
            pressSound.PlayEffect();
            button.Show(ButtonLook.Pressed);
        };
        button.Widget.OnClick = () =>
        {
            button.Show(ButtonLook.Hovered);
            click();
        };
    }

    /// <summary>Shows a press by letting the button swell to a scale and settle again, and then acts.</summary>
    public static void Swell(this IButton button, float scale, Action act)
    {
        var rest = button.Widget.Scale;
        var resting = button.Look == ButtonLook.Disabled ? ButtonLook.Disabled : ButtonLook.Normal;
        if (resting != ButtonLook.Disabled)
            button.Look = ButtonLook.Pressed;
        button.Widget.ScaleTo(scale, SwellSeconds).Eased(Ease.SineIn).Then(() =>
        {
            button.Look = resting;
            button.Widget.ScaleTo(rest, SwellSeconds).Eased(Ease.SineOut).Then(act);
        });
    }

    /// <summary>Shows one of some buttons as focused, or none, and the others as normal.</summary>
    public static void Highlight(this IEnumerable<IButton> buttons, IButton? focused)
    {
        foreach (var button in buttons)
            button.Look = button == focused ? ButtonLook.Focused : ButtonLook.Normal;
    }

    /// <summary>A pointer that strays over a TV's screen must not wipe out the only sign of where the focus is.</summary>
    private static void Show(this IButton button, ButtonLook look)
    {
        if (button.Look is not (ButtonLook.Focused or ButtonLook.Disabled))
            button.Look = look;
    }
}
