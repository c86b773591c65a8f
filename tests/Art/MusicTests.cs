/*
 * Checks the music and sound files against their catalogues, the rendered samples for faults, and
 * the melodies for clashes and borrowed phrases. The melody tests work on the parsed notes and
 * need no rendering.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Tools.Audio;

namespace SnakeIsle.Tests.Art;

public sealed class MusicTests
{
    private const int PhraseNotes = 10;

    public static TheoryData<string> Tunes => [.. Music.All.Select(clip => clip.Name)];

    [Fact]
    public void Every_tune_file_and_every_recipe_is_in_a_catalogue()
    {
        // The voices file holds no recipes of its own and is left out here; the recipes are parsed
        // against Sounds.Voices.
        var recipes = AssetFiles.List("sounds").Where(file => file != "sounds/voices.txt")
            .SelectMany(file => RecipeBook.Parse(file, AssetFiles.Read(file), Sounds.Voices).Names);

        Assert.Equal(AssetFiles.List("music").ToHashSet(), [.. Music.All.Select(clip => $"{clip.Name}.txt")]);
        Assert.Equal(recipes.Select(name => $"sounds/{name}").Order(), Sounds.All.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void No_effect_has_a_fault() =>
        Assert.All(Sounds.All, clip => Assert.Empty(SoundChecks.Faults(clip.Samples(), loops: false)));

    [Fact]
    public void The_tune_with_the_longest_reverb_loops_without_a_fault() =>
        Assert.Empty(SoundChecks.Faults(Synthesiser.Render(Music.Read("music/ice/3")), loops: true));

    /// <summary>A short note may be a passing one; one that opens a bar or lasts two beats gives a slip away.</summary>
    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_melody_rests_on_its_chords(string name)
    {
        var tune = Music.Read(name);
        // A note counts if it starts on a bar line or lasts at least two beats, and never less
        // than three steps: at 4 steps per beat that is 8, at 1 it is 3.
        var clashes =
            from section in tune.Form.Distinct()
            from note in section.Melody
            where note.Step % tune.StepsPerBar == 0 || note.Steps >= Math.Max(2 * tune.StepsPerBeat, 3)
            where !section.ChordAt(note.Step).Holds(note.Pitch)
            select $"pitch {note.Pitch} in bar {(int)note.Step / tune.StepsPerBar + 1}";

        Assert.Empty(clashes);
    }

    [Fact]
    public void No_tune_shares_a_phrase_with_another_in_any_key()
    {
        // Ten notes make nine intervals, and comparing intervals instead of pitches makes a
        // transposed copy match. Twelve intervals give four starting points, 0 to 3. A section
        // needs at least nine notes, or the count passed to Range is negative and throws.
        var phrases =
            from clip in Music.All
            from section in Music.Read(clip.Name).Form
            let intervals = section.Melody.Zip(section.Melody.Skip(1), (note, next) => next.Pitch - note.Pitch).ToArray()
            from first in Enumerable.Range(0, intervals.Length - PhraseNotes + 2)
            group clip.Name by string.Join(' ', intervals.Skip(first).Take(PhraseNotes - 1));

        // Distinct lets a tune repeat its own phrase.
        Assert.All(phrases, tunes => Assert.Single(tunes.Distinct()));
    }
}
