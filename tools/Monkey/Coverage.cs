/*
 * Tallies, under a kind and a name, what a run of the monkey has come across. MonkeyRun calls Note
 * for an installation, Look on some frames of play and NoteEnd when a launch ends; these feed one
 * table through Add, which Missed and ToString read.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Counts where the monkey has been, so that a clean run can be told from one that went nowhere.</summary>
public sealed class Coverage
{
    private const string Screens = "screens";

    private readonly SortedDictionary<string, SortedDictionary<string, int>> tallies = new(StringComparer.Ordinal);
    private readonly HashSet<object> seen = [];
    private Scene? scene;

    /// <summary>The kinds of screen that the game has and the monkey never saw.</summary>
    public IEnumerable<string> Missed => typeof(Screen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Screen)) && !type.IsAbstract && Count(Screens, type.Name) == 0)
        .Select(type => type.Name);

    private static string KindOfRound => Worlds.Name(globals.world) + (Worlds.IsBossRound(globals.pista) ? " boss" : "");

    private int Count(string kind, string name) => tallies.GetValueOrDefault(kind)?.GetValueOrDefault(name) ?? 0;

    public void Note(Installation installation)
    {
        Add("machines", installation.Machine.Name);
        Add("editions", installation.WithAds ? "with ads" : "without");
        Add("saves", installation.RoundsWon == 0 ? "fresh" : "advanced");
    }

    public void NoteEnd(string how) => Add("launches", how);

    public void Look()
    {
        if (scene != Stage.Scene)
        {
            // The set holds components of the present scene, so a new scene empties it, and a kind
            // of screen met before counts again there.
            scene = Stage.Scene;
            seen.Clear();
            Add("scenes", scene.Name);
        }

        foreach (var component in scene.Components)
        {
            // The pattern is tested before seen.Add, so a screen that isn't running yet stays out
            // of the set and can still be counted at a later look.
            if (component is Screen { IsRunning: true } or ResultPanel { IsEnabled: true } && seen.Add(component))
                Note(component);
        }
    }

    public override string ToString() => string.Join('\n', tallies
        .Select(kind => $"{kind.Key,-12} {string.Join(", ", kind.Value.Select(each => $"{each.Key} {each.Value}"))}")
        .Append($"{"never seen",-12} {string.Join(", ", Missed.DefaultIfEmpty("nothing"))}"));

    private void Note(Component shown)
    {
        // Look lets in just screens and result panels, so what is no Screen here is a panel.
        if (shown is Screen)
            Add(Screens, shown.GetType().Name);
        else
            Add(shown is level_completed ? "rounds won" : "rounds lost", KindOfRound);
    }

    private void Add(string kind, string name)
    {
        tallies.TryAdd(kind, new(StringComparer.Ordinal));
        tallies[kind][name] = Count(kind, name) + 1;
    }
}
