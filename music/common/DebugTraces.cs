namespace Mosswick.Music;

/// <summary>The lines that many players write to the debug log as they count their measures.</summary>
public static class DebugTraces
{
    public static void TraceCounter(this Log log, int i) => log.Write($"The i int equals  {i}");

    public static void TraceClock(this Log log, MeasureClock clock) =>
        log.Write($"The single measure time is {clock.singleMeasureTime}");
}
