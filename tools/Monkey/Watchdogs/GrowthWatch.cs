using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks when old scenes stay in memory, or a scene has more objects, textures or memory from visit to visit.</summary>
public sealed class GrowthWatch
{
    /// <summary>The watchdogs and the autopilot may each be a scene behind.</summary>
    private const int MostOldScenes = 3;

    /// <summary>Growth is when the least of the last so many visits lies above the most of the first so many.</summary>
    private const int Visits = 3;

    private const int ObjectSlack = 100;
    private const int TextureSlack = 100;
    private const int MemorySlack = 32 << 20;

    private readonly Dictionary<string, List<long>> histories = [];
    private readonly List<WeakReference<Scene>> scenes = [];

    public void Check()
    {
        if (scenes is [.., var last] && last.TryGetTarget(out var known) && known == Stage.Scene)
            return;

        GC.Collect();
        var memory = GC.GetTotalMemory(forceFullCollection: false);
        scenes.RemoveAll(scene => !scene.TryGetTarget(out _));
        if (scenes.Count > MostOldScenes)
            throw new WatchdogException($"{scenes.Count} old scenes are still in memory");
        scenes.Add(new(Stage.Scene));

        var sketcher = Stage.Host.Renderer as Sketcher;
        var visit = $"{Stage.Scene.Name}{(sketcher is null ? "" : ", drawn")}";
        Follow($"The objects of {visit} at round {globals.world}-{globals.pista}", Stage.Scene.Root.Tree().Count(), ObjectSlack);
        Follow($"The textures in {visit}", sketcher?.TexturesHeld ?? 0, TextureSlack);
        Follow($"The bytes in {visit}", memory, MemorySlack);
    }

    private void Follow(string what, long amount, int slack)
    {
        histories.TryAdd(what, []);
        var history = histories[what];
        history.Add(amount);
        if (history.TakeLast(Visits).Min() > history.Take(Visits).Max() + slack)
            throw new WatchdogException($"{what} grow: {string.Join(", ", history)}");
    }
}
