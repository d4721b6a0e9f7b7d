namespace Mosswick.Music;

/// <summary>The cycle of a player that strings random phrases together for ever, as values of its measure counter.</summary>
/// <param name="OnA">The measures at which source A starts a phrase.</param>
/// <param name="Cycle">The count at which the cycle is over.</param>
internal sealed record PhraseLoop(PhraseMusic Music, Row OnA, Row OnB, int Cycle)
{
    public static readonly PhraseLoop Chant = new(
        PhraseMusic.Chant, OnA: Row.At(4, 8, 12, 16, 20, 24, 28), OnB: Row.At(2, 6, 10, 14, 18, 22, 26, 30), Cycle: 35)
    {
        Ending = Row.At(32),
    };

    public static readonly PhraseLoop Guitar = new(PhraseMusic.Lute, OnA: Row.At(0), OnB: Row.At(4), Cycle: 8);

    /// <summary>Where the counter takes up again after a cycle. The measures before it are a lead-in.</summary>
    public int RepeatFrom { get; init; }

    /// <summary>Where the counter is held during a pause.</summary>
    public int PausedAt { get; init; } = 1;

    /// <summary>The measures at which an end clip starts.</summary>
    public Row Ending { get; init; }
}

/// <summary>
/// Plays a <see cref="PhraseLoop"/> on a voice pair straight to the output, one random phrase on the other source at
/// each of its measures, so that the last one rings out.
/// </summary>
/// <param name="trace">Where the counter and the clock are told, for the players that tell them.</param>
/// <param name="onB">The bank that B draws from, if not A's.</param>
internal sealed class PhraseCycle(PhraseLoop loop, VoicePair voices, ClipBank onA, ClipBank? onB, Log? trace)
{
    private const int PhraseCount = 16, EndingCount = 2;

    private readonly MeasureClock clock = new();
    private SoundSource? endSource;
    private ClipBank endings;
    private int i;

    public VoicePair Voices => voices;

    /// <summary>The end source, for a loop that has endings.</summary>
    public SoundSource EndSource => endSource!;

    public void Start(double now) => clock.Start(now);

    public void EndWith(SoundSource source, ClipBank bank) => (endSource, endings) = (source, bank);

    /// <summary>At a due boundary: this measure's phrases unless paused, then the count and the clock.</summary>
    public void Step(double now, bool paused, float bpm, int beatsPerMeasure)
    {
        if (!clock.IsDue(now)) return;

        if (!paused)
        {
            if (loop.OnA.Has(i)) voices.A.PlayAt(now, onA.DrawBelow(PhraseCount));
            if (loop.OnB.Has(i)) voices.B.PlayAt(now, (onB ?? onA).DrawBelow(PhraseCount));
            if (loop.Ending.Has(i)) endSource?.PlayAt(now, endings.DrawBelow(EndingCount));
        }

        i++;
        trace?.TraceCounter(i);
        if (i == loop.Cycle) i = loop.RepeatFrom;

        clock.Advance(bpm, beatsPerMeasure);
        trace?.TraceClock(clock);
    }

    /// <summary>Holds the counter where the music will take up again.</summary>
    public void Pause() => i = loop.PausedAt;
}
