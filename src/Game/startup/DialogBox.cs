namespace SnakeIsle.Game.Startup;

/// <summary>One box of a <see cref="BoxDialog"/>, with the parts that follow the size of the screen.</summary>
public sealed record DialogBox(Widget Box, Label Text, Widget ButtonRow)
{
    /// <summary>
    /// Enlarges every text of the box for a medium or small screen, its title and its buttons' captions too, and scales
    /// its row of buttons. A caption gets the size at which it reads on the box, so that the row's scale leaves it as
    /// large as the text above.
    /// </summary>
    public void Enlarge(float buttonScale)
    {
        ButtonRow.Scale = buttonScale;
        var size = globals.GL_GUISIZE == GuiSize.Small ? 50 : 42;
        foreach (var label in Box.Tree().OfType<Label>())
            label.Style = label.Style with { Size = ButtonRow.Tree().Contains(label) ? size / buttonScale : size };
    }
}
