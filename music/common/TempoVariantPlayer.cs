/*
 * A button only sets the flags and calls OnTempoRequested; tempo and pitch change together once a
 * derived player calls Pitch_Set, which turns the flags into the variant.
 */
namespace Mosswick.Music;

/// <summary>A player with three tempo buttons, whose request it takes up at decision points of its own.</summary>
public abstract class TempoVariantPlayer(float default_bpm) : MusicPlayer
{
    private const float default_pitch = 1;

    public bool fast, normal, slow;

    private TempoVariant variant;

    /// <summary>
    /// For a default of 120, Fast gives 120 / 0.9375 = 128.
    /// </summary>
    protected float bpm => variant.Scale(default_bpm);

    public void Fast_onClick() => Request(TempoVariant.Fast);

    public void Normal_onClick() => Request(TempoVariant.Normal);

    public void Slow_onClick() => Request(TempoVariant.Slow);

    protected virtual void OnTempoRequested() { }

    protected void Pitch_Set()
    {
        // With no flag set, the variant in force stays.
        variant = TempoVariants.Requested(fast, slow, normal) ?? variant;
        SetPitchOfAllSources(variant.Scale(default_pitch));
    }

    private void Request(TempoVariant wanted)
    {
        (fast, normal, slow) = TempoVariants.FlagsFor(wanted);
        OnTempoRequested();
    }
}
