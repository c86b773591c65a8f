namespace SnakeIsle.Engine;

/// <summary>How a layer swells and fades, in seconds. The decay is the time to fall by 60 dB toward the sustain.</summary>
internal sealed record SoundEnvelope(float Attack, float Decay, float Sustain, float? Hold, float? Release)
{
    /// <summary>The exponent of a fall by 60 dB.</summary>
    public const float Fall = -6.9f;

    private const float UsualRelease = 0.05f;

    public static SoundEnvelope Parse(NotationLine line)
    {
        float? Seconds(string key) => line.Option(key) is { } text ? line.Number(text, 0.001f, 10) : null;
        var decay = Seconds("decay");
        var sustain = line.Option("sustain", decay is null ? 1 : 0, 0, 1);
        return new SoundEnvelope(Seconds("attack") ?? 0.002f, decay ?? 1, sustain, Seconds("hold"), Seconds("release"));
    }

    /// <summary>A struck sound with no release rings out, however short its note.</summary>
    public float Length(float noteSeconds)
    {
        var released = (Hold ?? noteSeconds) + (Release ?? UsualRelease);
        return Sustain > 0 ? released : MathF.Min(Attack + Decay, Release is null ? float.MaxValue : released);
    }

    public float At(float time, float length, bool decays)
    {
        var rise = MathF.Min(time / Attack, 1);
        var body = decays ? float.Lerp(Sustain, 1, MathF.Exp(Fall * MathF.Max(time - Attack, 0) / Decay)) : 1;
        var left = Math.Clamp((length - time) / MathF.Min(Release ?? UsualRelease, length / 2), 0, 1);
        return rise * (2 - rise) * body * left * left;
    }
}
