/*
 * Feeds SoundChecks with made-up tunes and loudness figures, each wrong in one way, and compares
 * the fault it names.
 */
using SnakeIsle.Tools.Audio;

namespace SnakeIsle.Tests.Tools;

public sealed class SoundChecksTests
{
    [Theory]
    [InlineData(0.3, 0, 30, null)]
    [InlineData(0.001, 0, 30, "is silent")]
    [InlineData(1, 0, 30, "clips")]
    [InlineData(0.3, 0.01, 30, "has a DC offset")]
    [InlineData(0.3, 0, 30.001, "clicks at its loop point")]
    [InlineData(0.3, 0, 5, "does not last 30 to 60 seconds")]
    public void Each_fault_of_a_tune_is_found(double height, double offset, double seconds, string? fault)
    {
        // The two channels alternate, so i / 2 gives both the same moment. At 220 Hz, 30 seconds
        // hold 6600 whole waves and loop smoothly, while 30.001 seconds end 0.22 of a wave later,
        // which clicks.
        var samples = Enumerable.Range(0, 2 * (int)(seconds * AudioClip.SampleRate))
            .Select(i => (float)(offset + height * Math.Sin(Math.Tau * 220 * (i / 2) / AudioClip.SampleRate)));

        // SingleOrDefault also fails the test when a second fault is reported.
        Assert.Equal(fault, SoundChecks.Faults([.. samples], loops: true).SingleOrDefault());
    }

    /// <summary>
    /// The difference is taken from the median of -18. The mean, -18.375, would give another
    /// figure. At +2 dB, c stays within the limit.
    /// </summary>
    [Fact]
    public void A_tune_more_than_3_dB_from_the_others_is_named() =>
        Assert.Equal(
            ["d is -3.5 dB from the other tunes"],
            SoundChecks.Outliers(new Dictionary<string, float> { ["a"] = -18, ["b"] = -18, ["c"] = -16, ["d"] = -21.5f }));
}
