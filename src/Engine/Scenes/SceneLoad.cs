using System.Collections.Concurrent;
using System.Runtime;

namespace SnakeIsle.Engine;

/// <summary>A scene on its way in: built, with its assets being made on other threads while the old scene runs on.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>
    /// Making a sound leaves buffers of megabytes behind it, and a scene's sounds leave so many that the collector lets
    /// them pile up for a while; a full collection, 5 to 15 ms, is made after a sound once this much more is allocated.
    /// </summary>
    private const long SoundsGarbage = 24 << 20;

    /// <summary>
    /// Making a sound takes several times its length in buffers. The 44 effects of the first round, made on every core
    /// at once, left about 100 MB of them within a fifth of a second, faster than the collector took them back: the
    /// game's peak. So sounds are made on a few threads beside the rest.
    /// </summary>
    private const int SoundThreads = 3;

    /// <summary>
    /// For about so long a new scene has its light maps and its still picture drawn, and drawn again as its camera
    /// comes to rest: the renderer's largest moments of memory. What the scene need not wait for is made after them,
    /// as the mix of a tune beside them made the game's peak.
    /// </summary>
    internal const double SettlingSeconds = 1;

    private static long collectedAt;

    private readonly Task work;
    private readonly AudioClip[] later;
    private readonly int total;
    private int done;

    internal SceneLoad(Scene scene, Scene leaving, Host host)
    {
        Scene = scene;
        Assets = scene.Readied = scene.CollectAssets();

        // The renderer has its own copies of the old scene's pictures, and a picture is painted anew if it is needed
        // again. So they are let go of, and the old scene's garbage collected, before the new scene's pictures and
        // garbage come to stand beside them. Behind a wipe the old world is no longer drawn, and its meshes go too.
        if (host.Renderer is not null)
        {
            Asset.ReleaseAllBut<Texture>(Assets);
            if (leaving.IsCovered)
                Asset.ReleaseAllBut<Mesh>(Assets);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }

        var needed = Assets.Where(asset => asset is AudioClip ? host.Audio.IsAudible : host.Renderer is not null).ToLookup(
            asset => asset is AudioClip { MayStartLate: true });
        Asset[] now = [.. needed[false]];
        (later, total) = ([.. needed[true].Cast<AudioClip>()], now.Length);
        work = total == 0 ? Task.CompletedTask : Task.Run(() => Prepare(now));
    }

    /// <summary>While this is set the old scene stays, even when the new one is ready.</summary>
    public bool HoldActivation { get; set; }

    /// <summary>The share of the assets that is made, from 0 to <see cref="ReadyProgress"/>.</summary>
    public float Progress => work.IsCompleted ? ReadyProgress : ReadyProgress * done / (total + 1);

    internal Scene Scene { get; }

    internal HashSet<Asset> Assets { get; }

    /// <summary>Blocks until the assets that the scene waits for are made, and throws what a recipe threw.</summary>
    public void Wait() => work.GetAwaiter().GetResult();

    internal bool CanActivate() => work.IsCompleted && !HoldActivation;

    /// <summary>Makes what the scene need not wait for, one at a time, once it runs; a scene that is left stops that.</summary>
    internal void MakeTheRest()
    {
        if (later.Length == 0)
            return;

        Task.Run(() =>
        {
            foreach (var clip in later.TakeWhile(_ => Stage.Scene == Scene))
            {
                try
                {
                    clip.Prepare();
                    CollectSoundsGarbage();
                }
                catch (Exception fault)
                {
                    Log.Warn($"{clip.Name} could not be made: {fault.Message}");
                }
            }

            // A tune's mix leaves room among the large objects that the collector would keep for the rest of the scene;
            // only the aggressive kind gives it back at once (4 to 6 ms, a second or two into the scene).
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });
    }

    private void Prepare(Asset[] assets)
    {
        var sounds = new ConcurrentQueue<Asset>(assets.Where(asset => asset is AudioClip));
        var soundThreads = Enumerable.Range(0, Math.Min(SoundThreads, sounds.Count)).Select(_ => Task.Run(() =>
        {
            while (sounds.TryDequeue(out var sound))
            {
                sound.Prepare();
                CollectSoundsGarbage();
                Interlocked.Increment(ref done);
            }
        })).ToArray();

        // One core is left to the frames, and assets are handed out singly because a few take most of the time.
        var others = assets.Where(asset => asset is not AudioClip);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1 - soundThreads.Length) };
        try
        {
            Parallel.ForEach(Partitioner.Create(others, EnumerablePartitionerOptions.NoBuffering), options, asset =>
            {
                asset.Prepare();
                Interlocked.Increment(ref done);
            });
        }
        finally
        {
            Task.WaitAll(soundThreads);
        }
    }

    private static void CollectSoundsGarbage()
    {
        var (allocated, last) = (GC.GetTotalAllocatedBytes(), Interlocked.Read(ref collectedAt));
        if (allocated - last < SoundsGarbage || Interlocked.CompareExchange(ref collectedAt, allocated, last) != last)
            return;

        // A tune's buffer leaves a hole among the large objects that would stay in memory, so they are packed up too.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
