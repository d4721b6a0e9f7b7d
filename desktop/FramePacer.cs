namespace Mosswick.Desktop;

/// <summary>Says how many frames are due by the clock, so that game time runs at one speed on every display.</summary>
public sealed class FramePacer(Func<TimeSpan> clock)
{
    /// <summary>After a longer stall the missed frames are dropped: racing through them would be worse.</summary>
    private const int MostFramesAtOnce = 4;

    private TimeSpan nextFrame = clock();

    public TimeSpan UntilNextFrame => TimeSpan.FromTicks(Math.Max((nextFrame - clock()).Ticks, 0));

    public int TakeDueFrames(int framesPerSecond)
    {
        var (now, frameTime) = (clock(), TimeSpan.FromSeconds(1.0 / framesPerSecond));
        if (now < nextFrame) return 0;

        var due = (int)((now - nextFrame) / frameTime) + 1;
        nextFrame += frameTime * due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
