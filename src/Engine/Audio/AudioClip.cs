namespace SnakeIsle.Engine;

/// <summary>A sound: stereo samples from -1 to 1, left and right in turn.</summary>
public sealed class AudioClip(string name, Func<float[]> recipe) : Asset<float[]>(recipe)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
}
