namespace Mosswick.Music;

/// <summary>A player with three tempo buttons, whose request it takes up at decision points of its own.</summary>
public abstract class TempoVariantPlayer(float default_bpm) : MusicPlayer
{
    private const float default_pitch = 1;

    public bool fast, normal, slow;

    private TempoVariant variant;

    protected float bpm => variant.Scale(default_bpm);

    public void Fast_onClick() => (fast, normal, slow) = (true, false, false);

    public void Normal_onClick() => (fast, normal, slow) = (false, true, false);

    public void Slow_onClick() => (fast, normal, slow) = (false, false, true);

    protected void Pitch_Set()
    {
        variant = TempoVariants.Requested(fast, slow, normal) ?? variant;
        SetPitchOfAllSources(variant.Scale(default_pitch));
    }
}
