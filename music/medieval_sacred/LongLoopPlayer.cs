/*
 * Counts measures on one clock and starts a long clip at the head of each round, on source A and
 * source B by turns. BeforeFirstFrame starts the clock and has the subclass fill its sources
 * through AddSources; OnFrame then calls StartRound whenever the counter reaches the first measure
 * of a round. The subclasses choose the clips, the tempo and the length of a round, and hold the
 * sources.
 */
namespace Mosswick.Music;

/// <summary>Plays one long clip for ever, on two sources in turn so that each round rings out under the next.</summary>
public abstract class LongLoopPlayer(float tempo, int measures) : MusicPlayer
{
    public float bpm = tempo;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private readonly MeasureClock clock = new();
    private readonly float ownTempo = tempo;

    private int i;

    /// <summary>
    /// Writes the constructor's tempo back over the public fields, so values set on them before the
    /// first frame are lost. Later changes count from the next clock step.
    /// </summary>
    protected sealed override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (ownTempo, MeasureClock.BeatsPerMeasure);
        clock.Start(Audio.Time);
        AddSources(LoadBank("loopable"));
    }

    protected sealed override void OnFrame()
    {
        if (!clock.IsDue(Audio.Time)) return;
        // With 52 measures, A starts at count 0 and B at 52; the wrap at 104 brings A round again.
        if (i % measures == 0) StartRound(onA: i == 0);

        i++;
        Log.TraceCounter(i);
        if (i == 2 * measures) i = 0;

        clock.Advance(bpm, beatsPerMeasure);
        Log.TraceClock(clock);
    }

    protected abstract void AddSources(ClipBank AudioArray_loopable);

    protected abstract void StartRound(bool onA);

    protected SoundSource AddSourceOf(SoundClip? clip)
    {
        var source = AddSource();
        source.Clip = clip;
        return source;
    }
}

/// <summary>The title theme.</summary>
public sealed class title() : LongLoopPlayer(tempo: 100, measures: 52)
{
    public SoundSource audio_titleA = null!, audio_titleB = null!;

    private const int Loop = 3;

    protected override void AddSources(ClipBank AudioArray_loopable) =>
        (audio_titleA, audio_titleB) = (AddSourceOf(AudioArray_loopable[Loop]), AddSourceOf(AudioArray_loopable[Loop]));

    protected override void StartRound(bool onA) => (onA ? audio_titleA : audio_titleB).PlayAt(Audio.Time);
}

/// <summary>
/// The town's dance. Its last chord is a clip of its own, which sounds together with the start of the next round.
/// </summary>
public sealed class pollenby() : LongLoopPlayer(tempo: 200, measures: 78)
{
    public SoundSource audio_pollenbyA = null!, audio_pollenbyB = null!, audio_pollenby_end = null!;

    private const int EndClip = 0, Loop = 1;

    /// <summary>
    /// False only until the first round has begun, since no earlier round is there whose last chord
    /// could sound.
    /// </summary>
    private bool second_time;

    protected override void AddSources(ClipBank AudioArray_loopable)
    {
        (audio_pollenbyA, audio_pollenbyB) = (AddSourceOf(AudioArray_loopable[Loop]), AddSourceOf(AudioArray_loopable[Loop]));
        audio_pollenby_end = AddSourceOf(AudioArray_loopable[EndClip]);
    }

    protected override void StartRound(bool onA)
    {
        if (second_time) audio_pollenby_end.PlayAt(Audio.Time);
        (onA ? audio_pollenbyA : audio_pollenbyB).PlayAt(Audio.Time);
        second_time = true;
    }
}
