namespace Mosswick.Engine;

/// <summary>Where one voice stands in its clip at the start of a block.</summary>
public readonly ref struct Playhead
{
    public const int MemorySize = 16 * 1024;

    /// <summary>Clip frames since the voice began. It keeps growing in a loop: the clip wraps it.</summary>
    public double Position { get; init; }

    /// <summary>Clip frames per output frame: the source's pitch.</summary>
    public double Rate { get; init; }

    public bool Loop { get; init; }

    /// <summary>False on a voice's first block and after blocks that were skipped as silent.</summary>
    public bool Continues { get; init; }

    /// <summary>The voice's own scratch memory, for filter states and the like. Stale unless <see cref="Continues"/>.</summary>
    public Span<byte> Memory { get; init; }
}
