using System.Runtime.CompilerServices;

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

    /// <summary>A typical stem's level, which the curve leaves as it is at any drive. The power match does the rest.</summary>
    private const float PivotLevel = 0.1f;

    private const float SilentPower = 1e-7f;

    private readonly Channel leftChannel = new();
    private readonly Channel rightChannel = new();
    private Ramp amount;
    private Ramp makeUp;
    private float cleanPower;
    private float shapedPower;

    /// <summary>From 0, off, to 1.</summary>
    public float Amount { set => amount.To = Math.Clamp(value, 0, 1); }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        if (amount.IsZero) return;
        if (amount.From == 0) Clear();

        var drive = new Ramp(DriveOf(amount.From)) { To = DriveOf(amount.To) };
        var trim = new Ramp(TrimOf(drive.From)) { To = TrimOf(drive.To) };
        leftChannel.Shape(left, drive, trim);
        rightChannel.Shape(right, drive, trim);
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
        cleanPower = Denormals.Flush(float.Lerp(cleanPower, clean, Forgetting));
        shapedPower = Denormals.Flush(float.Lerp(shapedPower, shaped, Forgetting));
        makeUp.To = MathF.Sqrt((cleanPower + SilentPower) / (shapedPower + SilentPower));
        if (isFirst) makeUp.Settle();
    }

    private static float DriveOf(float amount) => LeastDrive * MathF.Pow(MostDrive / LeastDrive, amount);

    private static float TrimOf(float drive) => float.Hypot(1 / drive, PivotLevel);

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
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Shape(ReadOnlySpan<float> samples, Ramp drive, Ramp trim)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var driven = samples[i] * drive.At(i);
                var root = MathF.Sqrt(1 + driven * driven);
                Shaped[i] = tone.Next((driven + previous) / (root + previousRoot) * trim.At(i));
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
