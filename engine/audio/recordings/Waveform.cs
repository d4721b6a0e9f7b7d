namespace Mosswick.Engine;

/// <summary>Decoded sound at its own sample rate. In mono both sides are the same array.</summary>
public sealed record Waveform(float[] Left, float[] Right, int SampleRate)
{
    /// <summary>The length in sample frames of the output.</summary>
    public double Frames { get; } = (double)Left.Length * SoundClip.SampleRate / SampleRate;
}
