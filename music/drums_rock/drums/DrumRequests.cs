namespace Mosswick.Music;

/// <summary>What buttons and zones can ask of the drum ensemble. They only write flags, which the player reads later.</summary>
public abstract class DrumRequests(float default_bpm) : TempoVariantPlayer(default_bpm)
{
    public bool start, reset;
    public bool forte, med, soft, softer, ambiant;

    /// <summary>The style, which is read when the next structure is drawn.</summary>
    public bool orchestral, ethnic, drums;

    public void Forte_onClick() => StartAt(IntensityLevel.forte);

    public void Med_onClick() => StartAt(IntensityLevel.med);

    public void Soft_onClick() => StartAt(IntensityLevel.soft);

    public void Softer_onClick() => StartAt(IntensityLevel.softer);

    public void Ambiant_onClick() => StartAt(IntensityLevel.ambiant);

    public void Reset_onClick() => reset = true;

    public void Orchestral_onClick() => (orchestral, ethnic, drums) = (true, false, false);

    public void Ethnic_onClick() => (orchestral, ethnic, drums) = (false, true, false);

    public void Drums_Solo_onClick() => (orchestral, ethnic, drums) = (false, false, true);

    private protected bool IsRequested(IntensityLevel level) => level switch
    {
        IntensityLevel.ambiant => ambiant,
        IntensityLevel.softer => softer,
        IntensityLevel.soft => soft,
        IntensityLevel.med => med,
        _ => forte,
    };

    /// <summary>Sets the flag of one level, or of none, and clears the others.</summary>
    private protected void RequestOnly(IntensityLevel? level)
    {
        ambiant = level == IntensityLevel.ambiant;
        softer = level == IntensityLevel.softer;
        soft = level == IntensityLevel.soft;
        med = level == IntensityLevel.med;
        forte = level == IntensityLevel.forte;
    }

    private void StartAt(IntensityLevel level)
    {
        (start, reset) = (true, false);
        RequestOnly(level);
    }
}
