namespace SnakeIsle.Engine;

/// <summary>Plays one clip at a time. It falls silent when its entity is switched off.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private IVoice? voice;

    public AudioClip? Clip { get; set; } = clip;

    public bool Loop { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    /// <summary>The playing speed: 2 is twice as fast and an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    public bool IsPlaying => voice?.IsPlaying == true;

    /// <inheritdoc/>
    protected internal override IEnumerable<Asset> Assets => Clip is null ? [] : [Clip];

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Entity.IsLive)
            voice = Stage.Host.Audio.Play(Clip, Loop, Volume, Pitch);
    }

    /// <summary>Stops playing.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <inheritdoc/>
    protected override void OnSleep() => Stop();

    /// <summary>A short sound rings out after the thing that made it has gone; a loop would never end.</summary>
    protected override void OnDestroy()
    {
        if (Loop)
            Stop();
    }
}
