namespace Mosswick.Engine;

/// <summary>
/// Soft saturation with the fizz rolled off. It listens to its own input and output and matches their power, so it changes
/// the colour of a stem and not its place in the mix.
/// </summary>
internal sealed class Distortion
{
    private const float LeastDrive = 2;
    private const float MostDrive = 60;
    private const float ToneCutoff = 6500;

    /// <summary>The amount from which none of the clean sound is left.</summary>
    private const float FullyWetAmount = 0.4f;

    /// <summary>How much of the measured power each block replaces: a memory of about a third of a second.</summary>
    private const float Forgetting = 3f * Mixer.BlockFrames / SoundClip.SampleRate;

    private const float SilentPower = 1e-12f;

    private readonly Channel leftChannel = new();
    private readonly Channel rightChannel = new();
    private Ramp amount;
    private Ramp makeUp;
    private float cleanPower;
    private float shapedPower;

    /// <summary>From 0, off, to 1.</summary>
    public float Amount { set => amount.To = Math.Clamp(value, 0, 1); }

    public void Process(Span<float> left, Span<float> right)
    {
        if (amount.IsZero) return;
        if (amount.From == 0) Clear();

        var drive = new Ramp(DriveOf(amount.From)) { To = DriveOf(amount.To) };
        leftChannel.Shape(left, drive);
        rightChannel.Shape(right, drive);
        MatchPower(PowerOf(left) + PowerOf(right), PowerOf(leftChannel.Shaped) + PowerOf(rightChannel.Shaped));

        var wet = new Ramp(WetOf(amount.From)) { To = WetOf(amount.To) };
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = float.Lerp(left[i], leftChannel.Shaped[i] * makeUp.At(i), wet.At(i));
            right[i] = float.Lerp(right[i], rightChannel.Shaped[i] * makeUp.At(i), wet.At(i));
        }
        amount.Settle();
        makeUp.Settle();
    }

    /// <summary>Forgets the past and jumps to the current setting.</summary>
    public void Reset()
    {
        amount.Settle();
        Clear();
    }

    private void Clear()
    {
        leftChannel.Clear();
        rightChannel.Clear();
        cleanPower = shapedPower = 0;
    }

    private void MatchPower(float clean, float shaped)
    {
        var isFirst = cleanPower <= SilentPower;
        cleanPower = float.Lerp(cleanPower, clean, Forgetting) + SilentPower * Forgetting;
        shapedPower = float.Lerp(shapedPower, shaped, Forgetting) + SilentPower * Forgetting;
        makeUp.To = MathF.Sqrt(cleanPower / shapedPower);
        if (isFirst) makeUp.Settle();
    }

    private static float DriveOf(float amount) => LeastDrive * MathF.Pow(MostDrive / LeastDrive, amount);

    private static float WetOf(float amount) => Math.Min(amount / FullyWetAmount, 1);

    private static float PowerOf(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples) sum += sample * sample;
        return sum;
    }

    private sealed class Channel
    {
        private OnePole tone = new(ToneCutoff);
        private float previous;
        private float previousRoot = 1;

        public float[] Shaped { get; } = new float[Mixer.BlockFrames];

        /// <summary>
        /// The curve is x / √(1 + x²). Taking its mean between one sample and the next, instead of its value at each, keeps
        /// most of the overtones above half the sample rate from folding back.
        /// </summary>
        public void Shape(ReadOnlySpan<float> samples, Ramp drive)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var driven = samples[i] * drive.At(i);
                var root = MathF.Sqrt(1 + driven * driven);
                Shaped[i] = tone.Next((driven + previous) / (root + previousRoot));
                (previous, previousRoot) = (driven, root);
            }
        }

        public void Clear()
        {
            tone.Reset();
            (previous, previousRoot) = (0, 1);
        }
    }
}
