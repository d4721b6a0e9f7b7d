using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// Keeps the output under -1 dBFS without clipping. The sound is held back by one short stretch, and the gain glides
/// across each stretch to a value that suits both it and the next. Quiet sound passes bit for bit.
/// </summary>
internal sealed class Limiter
{
    public const int LookAhead = Mixer.BlockFrames / 2;

    private const float Ceiling = 0.89f;
    private const float StretchSeconds = (float)LookAhead / SoundClip.SampleRate;

    /// <summary>Longer than half a cycle of the deepest bass, so that the gain does not follow the waveform.</summary>
    private const int HoldStretches = (int)(0.03f / StretchSeconds);

    private const float Release = StretchSeconds / 0.15f;
    private const float CloseToUnity = 0.9999f;

    private readonly float[] heldLeft = new float[LookAhead];
    private readonly float[] heldRight = new float[LookAhead];
    private readonly float[] recentPeaks = new float[HoldStretches];
    private int oldestPeak;
    private float gain = 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        for (var at = 0; at < left.Length; at += LookAhead) ProcessStretch(left.Slice(at, LookAhead), right.Slice(at, LookAhead));
    }

    public void Reset()
    {
        Array.Clear(heldLeft);
        Array.Clear(heldRight);
        Array.Clear(recentPeaks);
        gain = 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ProcessStretch(Span<float> left, Span<float> right)
    {
        var peak = Peak.Of(left, right);
        if (!float.IsFinite(peak))
        {
            left.Clear();
            right.Clear();
            peak = 0;
        }

        var target = NextGain(peak);
        var step = (gain - target) / LookAhead;
        for (var i = 0; i < LookAhead; i++)
        {
            var now = target + step * (LookAhead - 1 - i);
            (left[i], heldLeft[i]) = (heldLeft[i] * now, left[i]);
            (right[i], heldRight[i]) = (heldRight[i] * now, right[i]);
        }
        gain = target;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float NextGain(float peak)
    {
        recentPeaks[oldestPeak] = peak;
        oldestPeak = (oldestPeak + 1) % HoldStretches;

        var loudest = Ceiling;
        foreach (var recent in recentPeaks) loudest = Math.Max(loudest, recent);
        var allowed = Ceiling / loudest;
        return Math.Min(allowed, gain > CloseToUnity ? 1 : gain + (allowed - gain) * Release);
    }
}
