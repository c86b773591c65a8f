namespace SnakeIsle.Engine;

/// <summary>A symbol on the grid of steps that melodies and patterns are written on, and how many steps it lasts.</summary>
internal readonly record struct Stroke(string Symbol, float Step, float Steps)
{
    /// <summary>Reads one word a step: a dash holds the symbol before it, a dot rests, and commas share a step out.</summary>
    public static List<Stroke> Read(NotationLine line, IEnumerable<string> words)
    {
        var strokes = new List<Stroke>();
        foreach (var (step, word) in words.Index())
        {
            var symbols = word.Split(',');
            var share = 1f / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol != "-")
                    strokes.Add(new Stroke(symbol, step + index * share, share));
                else if (strokes.Count > 0)
                    strokes[^1] = strokes[^1] with { Steps = strokes[^1].Steps + share };
                else
                    throw line.Error("a line cannot start with a dash");
            }
        }

        strokes.RemoveAll(stroke => stroke.Symbol == ".");
        return strokes;
    }
}
