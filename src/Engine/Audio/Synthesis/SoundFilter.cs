namespace SnakeIsle.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct SoundFilter
{
    public const float Flat = 0.707f;

    private float slope, damping, scale, bandState, lowState;

    public SoundFilter(float frequency, float q = Flat) => Set(frequency, q);

    public void Set(float frequency, float q)
    {
        slope = MathF.Tan(MathF.PI * frequency / Synthesiser.Rate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // The tiny offset keeps a silent filter out of denormal numbers, which are a hundred times slower.
        var high = (input + 1e-15f - (damping + slope) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, high);
    }
}
