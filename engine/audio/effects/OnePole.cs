namespace Mosswick.Engine;

/// <summary>The gentlest low-pass: 6 dB per octave.</summary>
internal struct OnePole(float cutoff)
{
    private readonly float pull = PullOf(cutoff);
    private float level;

    public float Next(float input) => level = Denormals.Flush(level + (input - level) * pull);

    public void Reset() => level = 0;

    /// <summary>How far the level moves towards the input in one sample.</summary>
    public static float PullOf(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / SoundClip.SampleRate);
}
