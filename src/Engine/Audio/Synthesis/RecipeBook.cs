namespace SnakeIsle.Engine;

/// <summary>A file of named voices or effects. docs/MUSIC.md describes the notation.</summary>
public sealed class RecipeBook
{
    private readonly Dictionary<string, SoundRecipe> recipes = [];

    private RecipeBook()
    {
    }

    /// <summary>The names of the book's recipes.</summary>
    public IEnumerable<string> Names => recipes.Keys;

    /// <summary>The recipe of a name.</summary>
    public SoundRecipe this[string name] => recipes[name];

    /// <summary>Reads a book, whose effects may play notes on the voices of another.</summary>
    /// <exception cref="AssetException">The text is malformed.</exception>
    public static RecipeBook Parse(string file, string text, RecipeBook? voices = null)
    {
        var book = new RecipeBook();
        SoundRecipe? recipe = null;
        foreach (var line in NotationLine.Split(file, text))
        {
            if (line.Word(0) is "voice" or "effect")
            {
                recipe = new SoundRecipe(line);
                if (!book.recipes.TryAdd(line.Word(1), recipe))
                    throw line.Error($"there is already a '{line.Word(1)}'");
            }
            else if (recipe is null)
                throw line.Error("a 'voice' or 'effect' line must come first");
            else if (line.Word(0) == "play")
                recipe.Notes.AddRange(Phrase(line, (voices ?? book).Voice(line)));
            else
                recipe.Layers.Add(new SoundLayer(line));
        }

        return book;
    }

    /// <summary>The voice that a line names with its second word.</summary>
    internal SoundRecipe Voice(NotationLine line) =>
        recipes.GetValueOrDefault(line.Word(1)) ?? throw line.Error($"unknown voice '{line.Word(1)}'");

    private static List<SoundNote> Phrase(NotationLine line, SoundRecipe voice)
    {
        var (start, step) = (line.Option("at", 0, 0, 10), line.Option("step", 0.08f, 0.001f, 2));
        var (gain, pan) = (line.Gain(), line.Pan());
        line.End();
        return
        [
            .. from stroke in Stroke.Read(line, line.Words.Skip(2))
               let names = stroke.Symbol.Split('+')
               from name in names
               select new SoundNote(
                   voice, name == "x" ? SoundNote.MiddleC : line.Pitch(name), start + stroke.Step * step, stroke.Steps * step,
                   gain / MathF.Sqrt(names.Length), pan, Dry: false),
        ];
    }
}
