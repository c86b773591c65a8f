namespace SnakeIsle.Engine;

/// <summary>Something that shows a text, in the interface or in the scene.</summary>
public interface ITextView
{
    string Text { get; set; }
}
