namespace SnakeIsle.Game.Round;

/// <summary>Chooses the round's tune: the world's tunes take turns through the rounds that have no boss.</summary>
public sealed class music_more(AudioSource musics, IReadOnlyList<AudioClip> more_music) : Component
{
    private AudioClip? Clip => Worlds.IsBossRound(globals.pista)
        ? null
        : more_music[(globals.pista - 1 - globals.pista / 10) % more_music.Count];

    protected override IEnumerable<Asset> Assets => Clip is { } clip ? [clip] : [];

    protected override void OnCreate() => musics.Clip = Clip ?? musics.Clip;
}
