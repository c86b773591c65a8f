namespace SnakeIsle.Game.Menus;

/// <summary>What every <see cref="StagedScreen"/> finds in its scene.</summary>
public sealed class StageFittings
{
    public required Camera Ccamera;
    public required VirtualCursor mouse1;
    public required Widget mouse_out_spot;
    public required Animator animator_canvas;
    public required transitions Ctransitions;
    public required AudioSource music, sound_select, sound_choice2;

    /// <summary>The buttons in the order of their numbers, from 1, each with the spot that the cursor points at.</summary>
    public List<(IButton Button, Widget Spot)> Buttons { get; } = [];
}
