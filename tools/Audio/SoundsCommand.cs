/*
 * Renders the clips whose names match, writes and measures each in turn, and gathers the faults so
 * that one bad clip does not hide the rest. Tunes are compared for loudness only once all have
 * been rendered.
 */
using System.CommandLine;
using SnakeIsle.Game.Art;

namespace SnakeIsle.Tools.Audio;

/// <summary>Writes every tune and effect as a WAV file, and fails when one has a fault.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the WAV files go." };
        var filter = new Argument<string>("filter") { Description = "Only names that hold this.", DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Writes every tune and effect as a WAV file, and checks them.") { folder, filter };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        var faults = new List<string>();
        var tunes = new Dictionary<string, float>();
        foreach (var clip in Sounds.All.Concat(Music.All).Where(clip => clip.Name.Contains(filter)))
        {
            try
            {
                // A clip keeps its samples, and all of the tunes together would take half a gigabyte.
                var isTune = Music.All.Contains(clip);
                // Tunes are rendered straight from their notation, so that no clip holds on to the
                // result.
                var samples = isTune ? Synthesiser.Render(Music.Read(clip.Name)) : clip.Samples();
                // For a tune the assignment also stores the overall loudness for the comparison at
                // the end. Effects are judged by their loudest part and are not compared.
                var loudness = isTune ? tunes[clip.Name] = Loudness.Overall(samples) : Loudness.Loudest(samples);
                WavFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), samples);
                var (seconds, peak) = (SoundChecks.Seconds(samples), SoundChecks.Peak(samples));
                Console.WriteLine($"{clip.Name,-28}{seconds,6:0.00} s{loudness,8:0.0} dB   peak {peak:0.00}");
                faults.AddRange(SoundChecks.Faults(samples, isTune).Select(fault => $"{clip.Name} {fault}"));
            }
            catch (Exception problem) when (problem is AssetException or IOException)
            {
                // The failure counts as a fault, and the loop goes on to the next clip.
                faults.Add(problem.Message);
            }
        }

        // Only the tunes that passed the filter are in here, so the middle one can differ from
        // that of a full run.
        faults.AddRange(SoundChecks.Outliers(tunes));
        foreach (var fault in faults.Distinct())
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
