namespace SnakeIsle.Game.Startup;

/// <summary>One box of a <see cref="BoxDialog"/>, with the parts that follow the size of the screen.</summary>
public sealed record DialogBox(Widget Box, Label Text, Widget ButtonRow)
{
    /// <summary>Enlarges its text and buttons for a medium or small screen.</summary>
    public void Enlarge(float buttonScale)
    {
        Text.Style = Text.Style with { Size = globals.GL_GUISIZE == GuiSize.Small ? 50 : 42 };
        ButtonRow.Scale = buttonScale;
    }
}
