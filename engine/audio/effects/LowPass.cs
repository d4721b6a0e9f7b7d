using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// A 12 dB per octave Butterworth low-pass. It is a state-variable filter with trapezoidal integrators, which stays stable
/// however fast it is swept. At the top of the audible range it fades out of the path.
/// </summary>
internal sealed class LowPass
{
    private const float Lowest = 20;
    private const float Open = 20_000;
    private const float Damping = 1.41421356f;

    private Ramp wet;
    private float tuning = TuningOf(Open);
    private Channel leftState, rightState;

    /// <summary>In hertz.</summary>
    public float Cutoff
    {
        get;
        set
        {
            field = Math.Clamp(value, Lowest, Open);
            wet.To = field < Open ? 1 : 0;
        }
    } = Open;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        if (wet.IsZero) return;
        if (wet.From == 0) (leftState, rightState) = (new Channel(left[0]), new Channel(right[0]));

        var target = TuningOf(Cutoff);
        var glide = MathF.Pow(target / tuning, 1f / left.Length);
        for (var i = 0; i < left.Length; i++)
        {
            tuning *= glide;
            var scale = 1 / (1 + tuning * (tuning + Damping));
            var mix = wet.At(i);
            left[i] = float.Lerp(left[i], leftState.Next(left[i], tuning, scale), mix);
            right[i] = float.Lerp(right[i], rightState.Next(right[i], tuning, scale), mix);
        }
        tuning = target;
        wet.Settle();
    }

    /// <summary>Forgets the past and jumps to the current setting.</summary>
    public void Reset()
    {
        leftState = rightState = default;
        tuning = TuningOf(Cutoff);
        wet.Settle();
    }

    private static float TuningOf(float cutoff) => MathF.Tan(MathF.PI * cutoff / SoundClip.SampleRate);

    private struct Channel(float level)
    {
        private float band;
        private float low = level;

        public float Next(float input, float tuning, float scale)
        {
            var bandOut = (band + tuning * (input - low)) * scale;
            var lowOut = low + tuning * bandOut;
            band = Denormals.Flush(2 * bandOut - band);
            low = Denormals.Flush(2 * lowOut - low);
            return lowOut;
        }
    }
}
