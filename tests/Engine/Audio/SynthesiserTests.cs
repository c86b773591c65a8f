/*
 * Checks the parsing of tunes and recipes and the notes rendered from them. Tests change one piece
 * of Song by text replacement, then either expect an error that names the file and line, or render
 * the tune and measure its pitch second by second. Hertz does the measuring by counting waves on
 * the left side.
 */
namespace SnakeIsle.Tests.Audio;

public sealed class SynthesiserTests
{
    /// <summary>
    /// At tempo 60 a beat lasts one second, and each bar has 2 beats of one step. The two bars
    /// therefore take 4 seconds, and a beat's index is also its second.
    /// </summary>
    private const string Song = """
        tune tempo=60 beats=2 steps=1 room=0
        lead tone
        section A
        chords Am | F G/B
        melody A4 - | . C#5
        form A
        """;

    private static readonly RecipeBook Voices = RecipeBook.Parse("voices.txt", "voice tone\nsine\nvoice ring\nmodes decay=9");

    [Theory]
    [InlineData("tempo=60", "tempo=fast", "1: 'fast' is not a number")]
    [InlineData("lead tone", "lead kazoo", "2: unknown voice 'kazoo'")]
    [InlineData("lead tone", "lead tone loud=1", "2: unknown option 'loud'")]
    [InlineData("lead tone", "lead tone in=2", "2: the form has only 1")]
    [InlineData("lead tone", "bass tone 1 x", "2: a bass part cannot play 'x'")]
    [InlineData("lead tone", "drum tone", "2: bar 1 has 0 steps")]
    [InlineData("section A", "# nothing", "4: a 'section' line must come first")]
    [InlineData("G/B", "Gmagic", "4: 'Gmagic' is not a chord")]
    [InlineData("G/B", "G C", "4: 3 chords cannot share")]
    [InlineData(". C#5", "C#5", "5: bar 2 has 1 steps, not 2")]
    [InlineData("C#5", "H5", "5: 'H5' is not a note")]
    [InlineData("A4 -", "- A4", "5: a line cannot start with a dash")]
    [InlineData("Am |", "", "6: section 'A' needs as many bars")]
    [InlineData("form A", "form A B", "6: unknown section 'B'")]
    [InlineData("form A", "", "5: a tune needs")]
    public void A_malformed_tune_names_its_file_and_line(string right, string wrong, string message) =>
        Assert.StartsWith($"song.txt:{message}", Assert.Throws<AssetException>(() => Parse(Song.Replace(right, wrong))).Message);

    [Theory]
    [InlineData("sine", "1: a 'voice' or 'effect' line")]
    [InlineData("effect a\n\neffect a", "3: there is already")]
    [InlineData("effect a\nwhistle", "2: unknown source")]
    [InlineData("effect a\nsine pitch=300>0", "2: '0' is not a number")]
    [InlineData("effect a\nsine vibrato=5", "2: '5' is not two numbers")]
    [InlineData("effect a\nplay tone C4+E", "2: 'E' is not a note")]
    public void A_malformed_recipe_names_its_file_and_line(string text, string message) =>
        Assert.StartsWith($"a:{message}", Assert.Throws<AssetException>(() => RecipeBook.Parse("a", text, Voices)).Message);

    /// <summary>
    /// A 0 stands for silence. The last bass note, 62, is the low B that G/B names after its slash,
    /// and octave=1 doubles the comp's pitch.
    /// </summary>
    [Theory]
    [InlineData("lead tone", 440, 440, 0, 554)]
    [InlineData("second tone", 330, 330, 0, 440)]
    [InlineData("bass tone 1 5", 110, 82, 87, 62)]
    [InlineData("bass tone 1 >", 110, 82, 87, 62)]
    [InlineData("comp tone 2 -", 262, 262, 262, 247)]
    [InlineData("comp tone bars=2 octave=1 1 3", 0, 0, 440, 587)]
    public void A_part_plays_the_notes_that_its_role_takes_from_the_melody_and_chords(string part, params int[] hertzByBeat)
    {
        var samples = Synthesiser.Render(Parse(Song.Replace("lead tone", part)));

        Assert.Equal(2 * 4 * AudioClip.SampleRate, samples.Length);
        // Hertz doubles a count over half a second, so one wave more or less shifts the result by
        // 2, which the 2.5 allows: 221 waves read as 442 for a 440.
        Assert.All(hertzByBeat.Index(), beat => Assert.Equal(beat.Item, Hertz(samples, beat.Index), 2.5));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_tune_is_heard_at_its_start()
    {
        // Only the C#5 on the last beat is left, so 554 in the first second must be its ringing,
        // carried round from the end.
        var samples = Synthesiser.Render(Parse(Song.Replace("lead tone", "lead ring").Replace("A4 -", ". .")));

        Assert.Equal(554, Hertz(samples, 0), 2.5);
    }

    private static Tune Parse(string text) => Tune.Parse("song.txt", text, Voices);

    /// <summary>Counts the waves in the middle half of one second.</summary>
    private static double Hertz(float[] stereo, int second) =>
        2 * Enumerable.Range((4 * second + 1) * AudioClip.SampleRate / 4, AudioClip.SampleRate / 2)
            .Count(frame => stereo[2 * frame] < 0 && stereo[2 * frame + 2] >= 0);
}
