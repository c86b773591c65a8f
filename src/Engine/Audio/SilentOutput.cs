namespace SnakeIsle.Engine;

/// <summary>The output where there is no audio device: a loop counts as playing until it is stopped, anything else is over at once.</summary>
public sealed class SilentOutput : IAudioOutput
{
    /// <inheritdoc/>
    public bool IsAudible => false;

    /// <inheritdoc/>
    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch) => new Voice { IsPlaying = loop };

    private sealed class Voice : IVoice
    {
        public bool IsPlaying { get; set; }

        public void Adjust(float volume, float pitch) { }

        public void Stop() => IsPlaying = false;
    }
}
