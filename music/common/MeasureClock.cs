namespace Mosswick.Music;

/// <summary>
/// The time of a player's next measure boundary, on the audio clock. A player takes at most one boundary a frame, so
/// after a stall it catches up over the following frames and skips nothing.
/// </summary>
public sealed class MeasureClock
{
    public const int BeatsPerMeasure = 4;

    private const double StartOffset = 2.0;
    private const double LookAhead = 1.0;

    public double singleMeasureTime { get; private set; }

    /// <summary>For the deferred tick: whether the last <see cref="Tick"/> took a boundary, whose actions are now due.</summary>
    public bool in_time { get; private set; }

    /// <summary>Sets the first boundary, which falls due one second from now.</summary>
    public void Start(double now) => singleMeasureTime = now + StartOffset;

    public void Clear() => singleMeasureTime = 0;

    public bool IsDue(double now) => now + LookAhead > singleMeasureTime;

    public void Advance(float bpm, int beatsPerMeasure = BeatsPerMeasure) => AdvanceBy(60 / bpm * beatsPerMeasure);

    public void AdvanceBy(float seconds) => singleMeasureTime += seconds;

    /// <summary>
    /// The deferred tick: takes a due boundary and leaves its actions to the next frame, by <see cref="in_time"/>.
    /// </summary>
    /// <param name="mayTick">False counts as a frame on which no boundary is due.</param>
    public bool Tick(double now, float bpm, bool mayTick = true)
    {
        in_time = mayTick && IsDue(now);
        if (in_time) Advance(bpm);
        return in_time;
    }
}
