namespace Mosswick.Music;

/// <summary>
/// The horror music's measure clock and counter: 0 until the first boundary, 1 until the second, then 2 and 3 by turns.
/// </summary>
internal sealed class HorrorClock
{
    private const float bpm = 160;

    private readonly MeasureClock clock = new();

    public int i { get; private set; }

    /// <summary>Set by the first frame of a start, which only sets the clock.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The measures that end at a grid boundary, every second one from the third.</summary>
    public bool IsOnGrid => i is 2 or 4;

    public bool IsDue(double now) => clock.IsDue(now);

    public void Arm(double now)
    {
        if (IsRunning) return;
        clock.Start(now);
        IsRunning = true;
    }

    /// <summary>The grid repeats every second measure.</summary>
    public void Fold()
    {
        if (i == 4) i = 2;
    }

    public void Advance()
    {
        i++;
        clock.Advance(bpm);
    }

    /// <summary>The clock stays unset until the next start.</summary>
    public void Stop() => (i, IsRunning) = (0, false);
}
