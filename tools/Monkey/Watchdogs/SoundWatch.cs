using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks at a sound that its scene did not have made while it loaded, for it is made only when it should be heard.</summary>
public static class SoundWatch
{
    public static void Check(AudioRecorder audio)
    {
        if (audio.Late is [var late, ..])
            throw new WatchdogException($"{late.Name} is heard late: its scene did not have it made");
    }
}
