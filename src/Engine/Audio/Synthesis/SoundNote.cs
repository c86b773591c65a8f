namespace SnakeIsle.Engine;

/// <summary>A recipe played at a pitch (semitones, middle C at 60) and a time (seconds). A dry note gets no reverb.</summary>
internal readonly record struct SoundNote(
    SoundRecipe Voice, int Pitch, float Start, float Seconds, float Gain, float Pan, bool Dry)
{
    public const int MiddleC = 60;

    public float Frequency => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
