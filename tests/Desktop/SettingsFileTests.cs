/*
 * Checks how settings last on disk: through a flush, a damaged file, a folder that cannot be
 * written, and kills in the middle of saves. Tests write through one settings object and then call
 * Open, which builds a new one over the same temporary folder, as the next start of the game
 * would. Standard error is captured while a test runs, so that its warnings can be counted, and
 * Dispose puts the console's own stream back.
 */
using System.Diagnostics;
using System.Globalization;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Tests.Desktop.Driver;

namespace SnakeIsle.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder data = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the stream that was there
    /// before the swap.
    /// </summary>
    private readonly TextWriter console = Console.Error;
    private readonly StringWriter errors = new();

    public SettingsFileTests() => Console.SetError(errors);

    private string[] Warnings => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        Console.SetError(console);
        errors.Dispose();
        data.Dispose();
    }

    [Fact]
    public void What_was_flushed_is_there_at_the_next_start()
    {
        var settings = Open();
        settings.Set("points", -7);
        settings.Set("name", "Φίδι \"\\\n");
        settings.Flush();
        // A value set without a flush stays in memory, so the reopened file must still give -7.
        settings.Set("points", 8);

        Assert.Equal((-7, "Φίδι \"\\\n"), (Open().GetInt("points"), Open().GetString("name")));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        // 3000000000 is past int.MaxValue (2147483647) and 1.5 has a fraction, so neither reads as
        // an int, and the quoted 5 is not converted.
        File.WriteAllText(data[SettingsFile.Name], """{"a": "5", "b": 1.5, "c": 3000000000, "d": null, "e": [1], "good": 4}""");
        var settings = Open();

        Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(0, settings.GetInt(key)));
        Assert.Equal(("", 4), (settings.GetString("good"), settings.GetInt("good")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"points\": 1")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_loaded(string damaged)
    {
        Save(Open(), 41);
        File.WriteAllText(data[SettingsFile.Name], damaged);

        var settings = Open();
        Assert.Equal(41, settings.GetInt("points"));
        // A second start gives 41 again without another file set aside or another warning, as the
        // single entries below show.
        Assert.Equal(41, Open().GetInt("points"));
        Save(settings, 42);
        Assert.Equal([damaged], SetAside());
        Assert.Contains("last good copy", Assert.Single(Warnings));
    }

    [Fact]
    public void With_no_good_copy_the_defaults_are_loaded_and_every_damaged_file_is_kept()
    {
        // The second round must not overwrite what the first one set aside, and the names must
        // sort in the order of the rounds.
        foreach (var damaged in new[] { "first", "second" })
        {
            File.WriteAllText(data[SettingsFile.Name], damaged);
            File.WriteAllText(data[SettingsFile.CopyName], "{");
            Assert.Equal(0, Open().GetInt("points"));
        }

        Assert.Equal(["first", "second"], SetAside());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_the_game_goes_on()
    {
        // A plain file stands where the parent folder would have to be, so file/below cannot be
        // created.
        File.WriteAllText(data["file"], "");
        var folder = new DataFolder(data["file/below"]);
        var settings = new SettingsFile(folder);
        Assert.NotEmpty(DeviceId.Load(folder));
        Save(settings, 1);
        Save(settings, 2);

        Assert.Equal(2, settings.GetInt("points"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void The_device_id_is_made_once_for_each_installation()
    {
        var id = DeviceId.Load(new(data.Location));
        Assert.Equal(id, DeviceId.Load(new(data.Location)));
        Assert.NotEqual(id, DeviceId.Load(new(data["other"])));
    }

    [Fact]
    public void Two_hundred_kills_during_saves_never_lose_more_than_the_save_under_way()
    {
        Parallel.For(0, 4, player =>
        {
            var folder = data[$"{player}"];
            for (var kill = 0; kill < 50; kill++)
            {
                var confirmed = SaveUntilKilled(folder, afterMilliseconds: kill % 10);
                var settings = new SettingsFile(new(folder));
                // A kill can fall after a save but before its number is printed, so the file may
                // be one ahead of the confirmed number, but not behind it.
                Assert.InRange(settings.GetInt("number"), confirmed, confirmed + 1);
                Assert.Equal(EndlessSaver.Payload(settings.GetInt("number")), settings.GetString("payload"));
            }
        });

        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Returns the last number printed before the kill: a first line of 7 followed by 8 and 9 gives
    /// 9, and with nothing after the first line it gives 7.
    /// </summary>
    private static int SaveUntilKilled(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its debugging pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        using var saver = Process.Start(start)!;
        // Waiting for the first line keeps the start of the runtime out of the delay.
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1], CultureInfo.InvariantCulture);
    }

    private static void Save(SettingsFile settings, int points)
    {
        settings.Set("points", points);
        settings.Flush();
    }

    private SettingsFile Open() => new(new(data.Location));

    private string[] SetAside() => [.. Directory.GetFiles(data.Location, "*unreadable*").Order().Select(File.ReadAllText)];
}
