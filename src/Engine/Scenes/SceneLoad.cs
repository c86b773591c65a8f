using System.Collections.Concurrent;

namespace SnakeIsle.Engine;

/// <summary>A scene on its way in: built, with its assets being made on other threads while the old scene runs on.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task work;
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

        var needed = Assets.Where(asset => asset is AudioClip ? host.Audio.IsAudible : host.Renderer is not null).ToArray();
        total = needed.Length;
        work = total == 0 ? Task.CompletedTask : Task.Run(() => Prepare(needed));
    }

    /// <summary>While this is set the old scene stays, even when the new one is ready.</summary>
    public bool HoldActivation { get; set; }

    /// <summary>The share of the assets that is made, from 0 to <see cref="ReadyProgress"/>.</summary>
    public float Progress => work.IsCompleted ? ReadyProgress : ReadyProgress * done / (total + 1);

    internal Scene Scene { get; }

    internal HashSet<Asset> Assets { get; }

    /// <summary>Blocks until the assets are made, and throws what a recipe threw.</summary>
    public void Wait() => work.GetAwaiter().GetResult();

    internal bool CanActivate() => work.IsCompleted && !HoldActivation;

    private void Prepare(Asset[] assets)
    {
        // One core is left to the frames, and assets are handed out singly because a few take most of the time.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Parallel.ForEach(Partitioner.Create(assets.AsEnumerable(), EnumerablePartitionerOptions.NoBuffering), options, asset =>
        {
            asset.Prepare();
            Interlocked.Increment(ref done);
        });
    }
}
