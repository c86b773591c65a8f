namespace SnakeIsle.Engine;

/// <summary>The block of a <see cref="PackedStereo"/> that a voice is playing, unpacked, with the first frame after it.</summary>
internal sealed class StereoWindow(PackedStereo packed)
{
    private readonly short[] steps = new short[2 * (Math.Min(packed.Frames, PackedStereo.BlockFrames) + 1)];
    private int first, length;

    public int Frames => packed.Frames;

    /// <summary>A frame and the one after it, left and right in turn. The last frame is followed by the first.</summary>
    public ReadOnlySpan<short> Pair(int frame)
    {
        if ((uint)(frame - first) >= (uint)length)
            Show(frame / PackedStereo.BlockFrames);
        return steps.AsSpan(2 * (frame - first), 4);
    }

    private void Show(int block)
    {
        (first, length) = (block * PackedStereo.BlockFrames, packed.Unpack(block, steps));
        packed.FirstFrame((block + 1) % packed.Blocks).CopyTo(steps.AsSpan(2 * length));
    }
}
