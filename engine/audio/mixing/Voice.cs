using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Engine;

internal enum VoiceStage { Playing, RingingOut, Finished }

/// <summary>What a voice takes from its source.</summary>
internal readonly record struct VoiceSettings(float Gain, float Pitch, bool Loop, Bus? Bus);

/// <summary>One clip being played. It belongs to the audio thread; only <see cref="Stage"/> is shared.</summary>
internal sealed class Voice
{
    private const int MemoryAlignment = 64;

    public Voice? Next;

    /// <summary>Written by the audio thread until it says finished; after that the frame thread may claim the voice.</summary>
    public volatile VoiceStage Stage;

    private readonly Memory<byte> memory = AllocateAligned();
    private SoundClip clip = null!;
    private VoiceSettings settings;
    private Ramp gain;
    private double position;
    private long framesToWait;
    private bool hasBegun;
    private bool continues;
    private bool isStopping;

    public void Start(SoundClip clip, VoiceSettings settings, long framesToWait)
    {
        (this.clip, this.settings, this.framesToWait) = (clip, settings, framesToWait);
        gain = new Ramp(settings.Gain);
        position = 0;
        hasBegun = continues = isStopping = false;
    }

    public void Change(VoiceSettings changed)
    {
        if (Stage == VoiceStage.Finished) return;
        if (settings.Loop && !changed.Loop && position >= clip.Frames && clip.Frames > 0)
        {
            // A loop that is let go plays its current round to the end.
            position %= clip.Frames;
            continues = false;
        }
        settings = changed with { Loop = changed.Loop && Stage == VoiceStage.Playing };
        MoveGain(changed.Gain);
    }

    public void Stop()
    {
        isStopping = true;
        MoveGain(0);
    }

    /// <summary>Adds this block's sound to the voice's bus, or to the output if it has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(StereoBlock output, StereoBlock scratch)
    {
        var frames = FramesInBlock();
        if (frames == 0 || gain.IsZero || settings.Bus is { IsMuted: true })
        {
            PassSilently();
            return;
        }

        if (frames < Mixer.BlockFrames) scratch.Clear();
        var head = new Playhead
        {
            Position = position,
            Rate = settings.Pitch,
            Loop = settings.Loop,
            Continues = continues,
            Memory = memory.Span,
        };
        clip.Render(head, scratch.Left.Slice((int)framesToWait, frames), scratch.Right.Slice((int)framesToWait, frames));
        (settings.Bus?.Feed(isEntering: !hasBegun) ?? output).Add(scratch, gain);
        continues = true;
    }

    public void PassSilently() => continues = false;

    /// <summary>Moves on by one block, heard or not, and tells whether the voice lives on.</summary>
    public bool Advance()
    {
        var waited = Math.Min(framesToWait, Mixer.BlockFrames);
        framesToWait -= waited;
        position += (Mixer.BlockFrames - waited) * (double)settings.Pitch;
        hasBegun |= waited < Mixer.BlockFrames;
        gain.Settle();

        if (isStopping || (hasBegun && FramesLeft <= 0))
        {
            Stage = VoiceStage.Finished;
            return false;
        }
        if (hasBegun && !settings.Loop && position >= clip.Frames) Stage = VoiceStage.RingingOut;
        return true;
    }

    private double FramesLeft =>
        settings.Loop && clip.Frames > 0 ? double.PositiveInfinity : clip.Frames + clip.TailFrames - position;

    private int FramesInBlock()
    {
        if (framesToWait >= Mixer.BlockFrames || settings.Pitch == 0 || FramesLeft <= 0) return 0;
        return (int)Math.Min(Mixer.BlockFrames - framesToWait, Math.Ceiling(FramesLeft / settings.Pitch));
    }

    /// <summary>A voice that has not begun has nothing to ramp from, and its attack must stay whole.</summary>
    private void MoveGain(float target)
    {
        gain.To = target;
        if (!hasBegun) gain.Settle();
    }

    private static Memory<byte> AllocateAligned()
    {
        var bytes = GC.AllocateArray<byte>(Playhead.MemorySize + MemoryAlignment, pinned: true);
        var padding = (int)(-Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0) & (MemoryAlignment - 1));
        return bytes.AsMemory(padding, Playhead.MemorySize);
    }
}
