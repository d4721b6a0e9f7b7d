namespace Mosswick.Engine;

/// <summary>A clip of sampled sound. It knows its length from the start and is silent until its waveform arrives.</summary>
public sealed class Recording(string folder, int index, double expectedFrames) : SoundClip(folder, index)
{
    private volatile Waveform? waveform;

    public override double Frames => waveform?.Frames ?? expectedFrames;

    /// <summary>Gives the clip its sound, from any thread. Voices that are already under way join in where they stand.</summary>
    public void Fill(Waveform decoded)
    {
        SincKernel.Prepare();
        waveform = decoded;
    }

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
