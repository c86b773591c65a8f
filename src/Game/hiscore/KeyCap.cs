/*
 * Ties a key's data to its button and caption, and colours it by its look and by whether caps lock
 * is lit.
 */
namespace SnakeIsle.Game.Hiscore;

/// <summary>One key as it is seen on the on-screen keyboard.</summary>
public sealed class KeyCap : IButton
{
    public required KeyInfo key;
    public required Button button;
    public required Label caption;
    public required Color clr_normal, clr_selected, clr_enabled_normal, clr_enabled_selected;

    private bool lit;

    public Widget Widget => button;

    public ButtonLook Look
    {
        get => button.Look;
        set
        {
            button.Look = value;
            var (normal, selected) = lit ? (clr_enabled_normal, clr_enabled_selected) : (clr_normal, clr_selected);
            button.Color = value == ButtonLook.Normal ? normal : selected;
        }
    }

    public string Character(bool capslock) => capslock ? key.Character.ToUpperInvariant() : key.Character;

    public void ShowCapsLock(bool capslock)
    {
        // Assigning Look to itself reruns its setter, which recolours the key. The tuple sets lit
        // first, as the setter reads it.
        if (key.Action == KeyAction.Type)
            caption.Text = Character(capslock);
        (lit, Look) = (capslock && key.Action == KeyAction.CapsLock, Look);
    }
}
