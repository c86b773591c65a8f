namespace SnakeIsle.Tools.Harness;

/// <summary>An output that plays nothing and notes which clips it was asked for.</summary>
/// <param name="isAudible">Whether the game is to make its sounds, as it would for speakers.</param>
public sealed class AudioRecorder(bool isAudible) : IAudioOutput
{
    private readonly SilentOutput silence = new();

    public bool IsAudible => isAudible;

    /// <summary>How often each clip has been started.</summary>
    public Dictionary<AudioClip, int> Played { get; } = [];

    /// <summary>The clips that were started although their scene had not had them made, and so were heard late.</summary>
    public List<AudioClip> Late { get; } = [];

    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        Played[clip] = Played.GetValueOrDefault(clip) + 1;
        if (!Stage.Scene.IsReady(clip))
            Late.Add(clip);

        return silence.Play(clip, loop, volume, pitch);
    }
}
