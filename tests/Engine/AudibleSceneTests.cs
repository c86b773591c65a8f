using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Engine;

/// <summary>Scenes on a host that makes their sounds.</summary>
public sealed class AudibleSceneTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { Audible = true });

    [Fact]
    public void A_scene_begins_without_waiting_for_a_tune_and_has_it_made_once_it_has_settled()
    {
        var (asked, notes) = (0, new TaskCompletionSource<float[]>());
        // Were the scene to wait for it, the tune would be made after a while, and before the scene began.
        var tune = new AudioClip("tune", () =>
        {
            Interlocked.Increment(ref asked);
            return notes.Task.Wait(TimeSpan.FromSeconds(20)) ? notes.Task.Result : [0, 0];
        }, mayStartLate: true);
        var effect = new AudioClip("effect", () => [0.5f, 0.5f]);
        game.Open(scene => scene.Add(new Entity().With(new AudioSource(tune), new AudioSource(effect))));

        Assert.Equal(("scripted", true, false), (Stage.Scene.Name, effect.IsMade, tune.IsMade));
        game.Run(0.5f);
        Assert.Equal(0, Volatile.Read(ref asked));

        game.Run(0.6f);
        notes.SetResult([0.25f, 0.25f]);
        Assert.True(SpinWait.SpinUntil(() => tune.IsMade, TimeSpan.FromMinutes(1)));
    }

    public void Dispose() => game.Dispose();
}
