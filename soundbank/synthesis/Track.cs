using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>Notes in order of their start, of which those that sound in a block are found quickly.</summary>
internal sealed class Track
{
    private readonly SoundingNote[] notes;

    // For each note, the moment by which it and all before it have ended.
    private readonly double[] silentBy;

    public Track(List<SoundingNote> unsorted)
    {
        notes = [.. unsorted];
        silentBy = new double[notes.Length];
        for (int i = 0; i < notes.Length; i++) silentBy[i] = notes[i].Start;
        Array.Sort(silentBy, notes);
        for (int i = 0; i < notes.Length; i++) silentBy[i] = End = Math.Max(End, notes[i].End);
    }

    /// <summary>The second at which the last note has died away.</summary>
    public double End { get; }

    /// <summary>Adds the notes that sound in a block, and tells whether there were any.</summary>
    /// <param name="period">The seconds after which the track comes round, or null if it plays once.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTo(StereoSpan block, double time, double step, double? period)
    {
        if (period is not { } lapSeconds) return AddLap(block, time, step);

        // Earlier laps still ring across the seam.
        bool sounded = false;
        double lastLap = Math.Floor((time + block.Length * step) / lapSeconds);
        for (double lap = lastLap; lap >= 0 && time - lap * lapSeconds < End; lap--)
            sounded |= AddLap(block, time - lap * lapSeconds, step);
        return sounded;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AddLap(StereoSpan block, double time, double step)
    {
        Span<float> scratch = stackalloc float[block.Length + TableReader.Group];
        double until = time + block.Length * step;
        int found = silentBy.AsSpan().BinarySearch(time);

        bool sounded = false;
        for (int i = found < 0 ? ~found : found; i < notes.Length && notes[i].Start < until; i++)
        {
            if (notes[i].End <= time) continue;

            notes[i].AddTo(block, time, step, scratch);
            sounded = true;
        }
        return sounded;
    }
}
