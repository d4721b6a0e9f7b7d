namespace Mosswick.Music;

/// <summary>
/// A player whose layers take turns on one clock and one counter. A phrase counts from 1; 0 is the lead-in measure, in
/// which a layer sets its tempo; a layer that ends leaves the counter below 0, and the next one counts up the rest.
/// </summary>
public abstract class PhraseSequencer : DecibelDistancePlayer
{
    public bool start, fast, normal, slow;

    private protected int i;
    private protected bool first_run, switch_sources;

    private const float default_pitch = 1;

    private readonly MeasureClock clock = new();

    /// <summary>The tempo of the measure that is being counted.</summary>
    public float bpm { get; private protected set; } = 120;

    private protected bool IsTickDue => clock.IsDue(Audio.Time);

    /// <summary>On the first frame of a start, sets the clock and the counter and says so.</summary>
    private protected bool BeginRun()
    {
        if (first_run) return false;
        clock.Start(Audio.Time);
        i = 0;
        first_run = true;
        return true;
    }

    /// <summary>Goes idle, so that the next request starts afresh.</summary>
    private protected void EndRun()
    {
        start = first_run = false;
        clock.Clear();
    }

    /// <summary>Whether a phrase starts now. If so, the counter has wrapped and the voices have changed sides.</summary>
    private protected bool BeginPhrase(int measures)
    {
        if (!IsTickDue) return false;
        if (i == measures + 1) i = 1;
        if (i != 1) return false;

        switch_sources = !switch_sources;
        return true;
    }

    /// <summary>The last step of every layer: takes the tick, if one is due.</summary>
    private protected void CountMeasure()
    {
        if (!IsTickDue) return;
        i++;
        clock.Advance(bpm);
    }

    /// <summary>Sets the tempo under the requested variant and returns its pitch: none if no variant is asked for.</summary>
    private protected float? ApplyTempoVariant(float default_bpm)
    {
        var variant = TempoVariants.Requested(fast, slow, normal);
        bpm = variant?.Scale(default_bpm) ?? default_bpm;
        return variant?.Scale(default_pitch);
    }
}
