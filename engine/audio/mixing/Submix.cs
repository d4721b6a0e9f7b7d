using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>The audio thread's side of a mixer asset: the sum of its buses, in its room.</summary>
internal sealed class Submix(Bus[] buses, Room? room)
{
    public Submix? Next;

    private readonly Reverb? reverb = room is { Mix: > 0 } ? new Reverb(room) : null;

    /// <summary>The next block is the last, and fades out.</summary>
    public bool IsClosing { get; set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(StereoBlock output, StereoBlock scratch)
    {
        scratch.Clear();
        foreach (var bus in buses) bus.MixInto(scratch);
        reverb?.Process(scratch.Left, scratch.Right);
        output.Add(scratch, new Ramp(1) { To = IsClosing ? 0 : 1 });
    }

    public void Reset()
    {
        foreach (var bus in buses) bus.Reset();
        reverb?.Reset();
    }
}
