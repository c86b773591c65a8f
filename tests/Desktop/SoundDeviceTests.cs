using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tests.Walks;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop;

public sealed class SoundDeviceTests : IDisposable
{
    private const int FrameBytes = 4;
    private const int SecondsOfMenu = 2;

    private readonly TempFolder data = new(), device = new();

    public void Dispose()
    {
        data.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// The game plays into a pipe, as it would into a device. Closing the pipe fails the game's next write, as pulling out
    /// a headset or losing a sound server does.
    /// </summary>
    [LinuxFact]
    public void The_game_plays_on_when_its_sound_device_goes_away()
    {
        using var rehearsal = Walk.Launch(new() { Device = { ScreenSize = new(WindowedGame.Width, WindowedGame.Height) } });
        var (play, onward) = (rehearsal.Choose<start>("play"), rehearsal.Choose<story_start>("exit"));
        var pipe = device["speakers"];
        Shell.Run("mkfifo", pipe);
        var listener = new Listener(pipe);

        using var game = new WindowedGame(data, ["--no-ads"], soundFile: pipe);
        game.WaitForScene(SceneNames.Start);
        var heardBefore = listener.Frames;
        game.WaitUntil(() => listener.Frames > heardBefore + SecondsOfMenu * AudioClip.SampleRate);
        listener.Unplug();
        Assert.InRange(listener.Peak, 0.1f, 0.99f);

        game.Repeat(() => game.Click(play), () => game.HasReached(SceneNames.StoryStart));
        game.Repeat(() => game.Click(onward), () => game.HasReached(SceneNames.Map));
        game.Repeat(() => game.Press("Return"), () => game.HasReached(Worlds.SceneName(1)));
        Assert.Equal(0, game.Close());
    }

    /// <summary>Listens at the pipe until it is unplugged, and notes how loud the game was.</summary>
    private sealed class Listener
    {
        private readonly Task listening;
        private volatile bool unplugged;
        private long frames;

        public Listener(string pipe) => listening = Task.Run(() => Listen(pipe));

        public long Frames => Interlocked.Read(ref frames);

        /// <summary>The loudest sample, from 0 to 1.</summary>
        public float Peak { get; private set; }

        public void Unplug()
        {
            unplugged = true;
            listening.Wait();
        }

        private void Listen(string pipe)
        {
            using var stream = File.OpenRead(pipe);
            var buffer = new byte[FrameBytes * 1024];
            while (!unplugged && stream.Read(buffer) is > 0 and var read)
            {
                for (var i = 0; i + 1 < read; i += 2)
                    Peak = Math.Max(Peak, Math.Abs(BitConverter.ToInt16(buffer, i) / 32768f));
                Interlocked.Add(ref frames, read / FrameBytes);
            }
        }
    }
}
