using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>A clip of sampled sound. It learns its length from the header, and is silent until its waveform arrives.</summary>
public sealed class Recording(string folder, int index, double expectedFrames) : SoundClip(folder, index)
{
    /// <summary>
    /// The length of a recording whose header has not been read yet. A voice that starts it goes on, silent, until the
    /// length is known, so that a clip started early is heard, as it is when its header was read in time.
    /// </summary>
    public const double UnknownLength = double.PositiveInfinity;

    private volatile Waveform? waveform;
    private double expected = expectedFrames;

    public override double Frames => waveform?.Frames ?? Volatile.Read(ref expected);

    /// <summary>Gives the clip its length from the header, from any thread; 0 for a file that cannot be played.</summary>
    public void Expect(double frames) => Volatile.Write(ref expected, frames);

    /// <summary>Gives the clip its sound, from any thread. Voices that are already under way join in where they stand.</summary>
    public void Fill(Waveform decoded)
    {
        SincKernel.Prepare();
        waveform = decoded;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(in Playhead head, Span<float> left, Span<float> right)
    {
        const byte Waiting = 1, Sounding = 0;
        var sound = waveform;
        var isJoining = head.Continues && head.Memory[0] == Waiting;
        head.Memory[0] = sound is null ? Waiting : Sounding;
        if (sound is null)
        {
            left.Clear();
            right.Clear();
            return;
        }

        var scale = (double)sound.SampleRate / SampleRate;
        Resampler.Read(sound, head.Position * scale, head.Rate * scale, head.Loop, left, right);
        if (isJoining) FadeIn(left, right);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FadeIn(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var gain = (float)i / left.Length;
            left[i] *= gain;
            right[i] *= gain;
        }
    }
}
