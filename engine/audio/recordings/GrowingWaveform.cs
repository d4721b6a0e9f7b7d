namespace Mosswick.Engine;

/// <summary>
/// Decoded sound gathered in blocks, for a length that is not known in advance: a recording that claims more than it holds
/// takes no more than one block beyond it.
/// </summary>
internal sealed class GrowingWaveform(int channels, long firstBlock)
{
    /// <summary>About a second and a half at 44.1 kHz: few blocks for a long recording, and little spare for a short one.</summary>
    public const int BlockFrames = 1 << 16;

    private readonly List<(float[] Left, float[] Right)> blocks = [];
    private float[] left = [], right = [];
    private int filled;

    public long Frames { get; private set; }

    public void Add(float leftSample, float rightSample)
    {
        if (filled == left.Length) Grow();
        left[filled] = leftSample;
        right[filled] = rightSample;
        filled++;
        Frames++;
    }

    /// <summary>The sound as one pair of arrays of its true length.</summary>
    public Waveform ToWaveform(int sampleRate)
    {
        if (blocks.Count == 1 && filled == left.Length) return new Waveform(left, right, sampleRate);

        var wholeLeft = new float[Frames];
        var wholeRight = channels == 2 ? new float[Frames] : wholeLeft;
        var at = 0;
        foreach (var (blockLeft, blockRight) in blocks)
        {
            var count = (int)Math.Min(blockLeft.Length, Frames - at);
            blockLeft.AsSpan(0, count).CopyTo(wholeLeft.AsSpan(at));
            if (channels == 2) blockRight.AsSpan(0, count).CopyTo(wholeRight.AsSpan(at));
            at += count;
        }
        return new Waveform(wholeLeft, wholeRight, sampleRate);
    }

    private void Grow()
    {
        var frames = blocks.Count == 0 ? (int)Math.Clamp(firstBlock, 1, Array.MaxLength) : BlockFrames;
        left = new float[frames];
        right = channels == 2 ? new float[frames] : left;
        blocks.Add((left, right));
        filled = 0;
    }
}
