using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

internal enum BusControl { Level, Cutoff, Flange, Distortion }

/// <summary>The audio thread's side of a mixer group: voices go in, pass the effects, and leave at the group's level.</summary>
internal sealed class Bus(GroupSetup setup)
{
    private const float SilentLevel = -80;
    private const float MaxLevel = 20;

    /// <summary>How long the effects run on after the last voice: enough for the lowest cutoff to die away.</summary>
    private const int TailBlocks = SoundClip.SampleRate / 8 / Mixer.BlockFrames;

    private readonly StereoBlock block = new();
    private readonly Distortion distortion = new();
    private readonly LowPass lowPass = new();
    private readonly Flanger flanger = new();
    private readonly bool hasEffects = setup.HasEffects;
    private Ramp gain = new(GainOf(setup.Level));
    private int blocksLeft;
    private bool isFed;
    private bool carriesOn;

    /// <summary>Whether nothing can be heard in this block, so that the voices need not render.</summary>
    public bool IsMuted => gain.To == 0 && (gain.From == 0 || blocksLeft == 0);

    public void Set(BusControl control, float value)
    {
        switch (control)
        {
            case BusControl.Level: gain.To = GainOf(value); break;
            case BusControl.Cutoff: lowPass.Cutoff = value; break;
            case BusControl.Flange: flanger.Amount = value; break;
            case BusControl.Distortion: distortion.Amount = value; break;
        }
    }

    /// <summary>The block for a voice to add itself to.</summary>
    public StereoBlock Feed(bool isEntering)
    {
        carriesOn |= !isEntering;
        isFed = true;
        return block;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(StereoBlock output)
    {
        if (IsMuted || (!isFed && blocksLeft == 0))
        {
            Reset();
            return;
        }

        if (blocksLeft == 0) Wake();
        blocksLeft = isFed ? (hasEffects ? TailBlocks : 1) : blocksLeft - 1;

        distortion.Process(block.Left, block.Right);
        lowPass.Process(block.Left, block.Right);
        flanger.Process(block.Left, block.Right);
        output.Add(block, gain);

        block.Clear();
        gain.Settle();
        isFed = carriesOn = false;
    }

    public void Reset()
    {
        blocksLeft = 0;
        gain.Settle();
    }

    private void Wake()
    {
        // Sounds that only now begin meet the new level at once; those that come out of silence midway need the ramp.
        if (!carriesOn) gain.Settle();
        distortion.Reset();
        lowPass.Reset();
        flanger.Reset();
    }

    private static float GainOf(float level) => level <= SilentLevel ? 0 : MathF.Pow(10, Math.Min(level, MaxLevel) / 20);
}
