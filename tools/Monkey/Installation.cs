using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Monkey;

/// <summary>The game as one player has it: what stays the same from one launch to the next.</summary>
/// <param name="Online">Whether it has a server; without one the scores go to a board on the machine.</param>
/// <param name="RoundsWon">How far its save had got before the monkey came.</param>
public sealed record Installation(Machine Machine, bool WithAds, bool Online, int RoundsWon, string Language, string Identifier)
{
    private const int Rounds = Worlds.Count * Worlds.RoundsPerWorld;
    private const int PointsPerRound = 900;

    private static readonly string[] Languages = ["English", "German", "Greek", "Russian", "Klingon"];

    public static Installation Any(Dice dice) => new(
        dice.Pick(Machine.All),
        WithAds: dice.Chance(0.7f),
        Online: dice.Chance(0.8f),
        RoundsWon: dice.Pick([
            0, dice.Range(1, Rounds), dice.Range(1, Rounds), BeforeBoss(dice.Range(1, 11)), dice.Range(Rounds - 1, Rounds + 1),
        ]),
        dice.Pick(Languages),
        $"{dice.Range(1, int.MaxValue):x32}");

    /// <summary>The save of a player who has won so many rounds.</summary>
    public static MemorySettings SaveAfter(int roundsWon)
    {
        var save = new MemorySettings();
        if (roundsWon == 0)
            return save;

        var states = Enumerable.Range(0, roundsWon).Select(PointState.Won).Append(PointState.Open).Take(Rounds);
        save.Set("GL_FIRST_SAVE", 1);
        save.Set("string_points", string.Join('|', states));
        save.Set(nameof(globals.points), roundsWon * PointsPerRound);
        save.Set(nameof(globals.story_screens), (int)(roundsWon == Rounds ? Story.EndDue : Story.IntroSeen));
        save.Flush();
        return save;
    }

    public GameSetup Launch(MemorySettings save, IWeb web, int seed) => new()
    {
        Device = new()
        {
            Platform = Machine.Platform,
            ScreenSize = Machine.Screen,
            Dpi = Machine.Dpi,
            SystemLanguage = Language,
            UniqueIdentifier = Identifier,
        },
        Edition = new()
        {
            WithAds = WithAds,
            Channel = Machine.Channel,
            ScoreKey = LoopbackServer.Key,
            AdKey = "key-of-the-app",
            AdKeyIos = "key-of-the-app",
        },
        Settings = save,
        Web = web,
        Seed = seed,
    };

    public override string ToString() =>
        $"{Machine.Name}, {(WithAds ? "with" : "no")} ads, {(Online ? "with a" : "no")} server, from {RoundsWon} rounds won";

    private static int BeforeBoss(int boss) => boss * Worlds.RoundsPerWorld / 2 - 1;
}
