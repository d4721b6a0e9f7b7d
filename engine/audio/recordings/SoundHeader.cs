namespace Mosswick.Engine;

/// <summary>
/// What a recording's header says: its length, and the memory its sound will take. A WAV file's data chunk gives its length
/// exactly; an Ogg file's last page only claims one, which decoding may prove wrong.
/// </summary>
internal readonly record struct SoundHeader(int Channels, int SampleRate, long Frames, bool IsExact)
{
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>The length in frames of the output.</summary>
    public double OutputFrames => (double)Frames * SoundClip.SampleRate / SampleRate;

    /// <summary>The decoded samples take this much; in mono both sides are one array.</summary>
    public long DecodedBytes => Frames * Channels * sizeof(float);
}
