using System.Runtime.InteropServices;
using SnakeIsle.Game.State;

namespace SnakeIsle.Desktop.Files;

/// <summary>What a developer needs to know about an unhandled exception.</summary>
public static class CrashReport
{
    public const string Name = "crash.log";

    /// <summary>Writes the report and tells the player where it is; if it cannot be written, shows it.</summary>
    public static void Write(DataFolder folder, object fault)
    {
        var report = $"""
            Snake Isle {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)}
            time: {DateTime.UtcNow:u}
            system: {RuntimeInformation.OSDescription} ({RuntimeInformation.RuntimeIdentifier})
            scene: {Stage.Scene.Name}
            round: {globals.world}-{globals.pista}
            seed: {Stage.Seed}

            {fault}

            Last log lines:
            {string.Join('\n', Log.Recent)}

            """;
        Log.Warn(folder.TryWrite(Name, report) ? $"Snake Isle has crashed. {folder.PathOf(Name)} says why." : report);
    }
}
