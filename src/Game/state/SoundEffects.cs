namespace SnakeIsle.Game.State;

/// <summary>Audio sources that mind the player's two switches.</summary>
public static class SoundEffects
{
    /// <summary>Gives an entity a source for an effect.</summary>
    public static AudioSource Sound(this Entity entity, AudioClip clip) => entity.Attach(new AudioSource(clip));

    /// <summary>Plays unless sound is muted.</summary>
    public static void PlayEffect(this AudioSource source)
    {
        if (!globals.sound_mute)
            source.Play();
    }

    /// <summary>Plays unless music is muted or it is playing already.</summary>
    public static void PlayMusic(this AudioSource source)
    {
        if (!globals.music_mute && !source.IsPlaying)
            source.Play();
    }
}
