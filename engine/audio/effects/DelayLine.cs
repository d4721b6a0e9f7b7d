namespace Mosswick.Engine;

internal sealed class DelayLine(int longestDelay)
{
    private readonly float[] samples = new float[BitOperations.RoundUpToPowerOf2((uint)longestDelay + 2)];
    private int next;

    /// <summary>What was written this many samples ago; 1 is the latest.</summary>
    public float Read(int delay) => samples[(next - delay) & (samples.Length - 1)];

    public float Read(float delay)
    {
        var whole = (int)delay;
        return float.Lerp(Read(whole), Read(whole + 1), delay - whole);
    }

    public void Write(float sample)
    {
        samples[next] = Denormals.Flush(sample);
        next = (next + 1) & (samples.Length - 1);
    }

    public void Clear() => Array.Clear(samples);
}
