namespace Mosswick.Music;

/// <summary>The cycle of a player that strings random phrases together for ever, as values of its measure counter.</summary>
/// <param name="OnA">The measures at which source A starts a phrase.</param>
/// <param name="Cycle">The count at which the cycle is over.</param>
internal sealed record PhraseLoop(PhraseMusic Music, Row OnA, Row OnB, int Cycle)
{
    /// <summary>Where the counter takes up again after a cycle. The measures before it are a lead-in.</summary>
    public int RepeatFrom { get; init; }

    /// <summary>Where the counter is held during a pause.</summary>
    public int PausedAt { get; init; } = 1;

    /// <summary>The measures at which an end clip starts.</summary>
    public Row Ending { get; init; }
}

/// <summary>Starts by itself and plays a <see cref="PhraseLoop"/> straight to the output until its scene ends.</summary>
public abstract class PhraseLoopPlayer : LinearDistancePlayer
{
    public float bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private const int PhraseCount = 16, EndingCount = 2;

    private readonly PhraseLoop loop;
    private readonly MeasureClock clock = new();
    private ClipBank phrases, endings;
    private int i;

    private protected PhraseLoopPlayer(PhraseLoop loop) => (this.loop, bpm) = (loop, loop.Music.Bpm);

    private protected VoicePair Voices { get; private set; } = null!;
    private protected SoundSource EndSource { get; private set; } = null!;

    /// <summary>The banks whose sizes the debug log is told.</summary>
    private protected virtual string[] TracedBanks => [];

    private protected virtual bool TracesMeasures => true;

    protected sealed override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (loop.Music.Bpm, MeasureClock.BeatsPerMeasure);
        clock.Start(Audio.Time);
        Voices = AddVoicePair();
        EndSource = AddSource();
        (phrases, endings) = loop.Music.Load(LoadBank);
        foreach (var bank in TracedBanks) Log.Write($"The Length of the {bank} array is {phrases.Count}");
    }

    protected sealed override void OnFrame()
    {
        var now = Audio.Time;
        FollowDistance();
        if (!clock.IsDue(now)) return;

        if (!StopSound)
        {
            if (loop.OnA.Has(i)) Voices.A.PlayAt(now, phrases.DrawBelow(PhraseCount));
            if (loop.OnB.Has(i)) Voices.B.PlayAt(now, phrases.DrawBelow(PhraseCount));
            if (loop.Ending.Has(i)) EndSource.PlayAt(now, endings.DrawBelow(EndingCount));
        }

        i++;
        if (TracesMeasures) Log.TraceCounter(i);
        if (i == loop.Cycle) i = loop.RepeatFrom;

        clock.Advance(bpm, beatsPerMeasure);
        if (TracesMeasures) Log.TraceClock(clock);
    }

    protected sealed override void OnOutOfRange() => i = loop.PausedAt;
}
