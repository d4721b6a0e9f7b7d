using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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

    private readonly Shaper shaper = new();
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
        shaper.Shape(left, right, drive, trim);
        var (clean, shaped) = PowersOf(left, right, shaper.Left, shaper.Right);
        MatchPower(clean, shaped);

        var wet = new Ramp(WetOf(amount.From)) { To = WetOf(amount.To) };
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = float.Lerp(left[i], shaper.Left[i] * makeUp.At(i), wet.At(i));
            right[i] = float.Lerp(right[i], shaper.Right[i] * makeUp.At(i), wet.At(i));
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
        shaper.Clear();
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

    /// <summary>The power of both sides before and after, as four sums that run side by side, each in its own order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Clean, float Shaped) PowersOf(
        ReadOnlySpan<float> left, ReadOnlySpan<float> right, ReadOnlySpan<float> shapedLeft, ReadOnlySpan<float> shapedRight)
    {
        var sums = Vector128<float>.Zero;
        for (var i = 0; i < left.Length; i++)
        {
            var samples = Vector128.Create(left[i], right[i], shapedLeft[i], shapedRight[i]);
            sums += samples * samples;
        }
        return (sums.GetElement(0) + sums.GetElement(1), sums.GetElement(2) + sums.GetElement(3));
    }

    /// <summary>Both channels, side by side: each has its own filter, whose feedback would otherwise keep the other waiting.</summary>
    private sealed class Shaper
    {
        private readonly Vector128<float> pull = Vector128.Create(OnePole.PullOf(ToneCutoff));
        private Vector128<float> tone;
        private Vector128<float> previous;
        private Vector128<float> previousRoot = Vector128<float>.One;

        public float[] Left { get; } = new float[Mixer.BlockFrames];
        public float[] Right { get; } = new float[Mixer.BlockFrames];

        /// <summary>
        /// The curve is x / √(1 + x²). Taking its mean between one sample and the next, instead of its value at each, keeps
        /// most of the overtones above half the sample rate from folding back. The tone filter then rolls off the fizz.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Shape(ReadOnlySpan<float> left, ReadOnlySpan<float> right, Ramp drive, Ramp trim)
        {
            for (var i = 0; i < left.Length; i++)
            {
                var driven = Vector128.Create(left[i], right[i], 0, 0) * drive.At(i);
                var root = Vector128.Sqrt(Vector128<float>.One + driven * driven);
                var shaped = (driven + previous) / (root + previousRoot) * trim.At(i);
                tone = Denormals.Flush(tone + (shaped - tone) * pull);
                (Left[i], Right[i]) = (tone.GetElement(0), tone.GetElement(1));
                (previous, previousRoot) = (driven, root);
            }
        }

        public void Clear() => (tone, previous, previousRoot) = (default, default, Vector128<float>.One);
    }
}
