namespace SnakeIsle.Engine;

/// <summary>Where sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Whether anything can be heard. If not, no clip is ever synthesised.</summary>
    bool IsAudible { get; }

    /// <summary>Starts a clip, mixed with whatever else is playing.</summary>
    IVoice Play(AudioClip clip, bool loop, float volume, float pitch);
}

/// <summary>One clip being played.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>Changes how loud and how fast it plays.</summary>
    void Adjust(float volume, float pitch);

    /// <summary>Ends it.</summary>
    void Stop();
}
