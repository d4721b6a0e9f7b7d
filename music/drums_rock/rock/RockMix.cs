namespace Mosswick.Music;

/// <summary>
/// The four layers of a rock player and their levels. Nothing fades in: a level jumps up when it is requested, and falls
/// once another has taken over.
/// </summary>
public abstract class RockMix(float softHold) : ForteHoldPlayer
{
    private protected const float SlowFade = 10;
    private const float Cut = 200;
    private const float SoloStopThreshold = -40;

    public MixerAsset? rock_mixer;
    public float fadeout_solo_speed = 7, fadeout_main_speed = 0.1f;
    public bool soft_isPlaying, med_isPlaying, forte_isPlaying;

    private protected readonly MeasureClock clock = new();
    private protected readonly RockLayer softLayer = new("Soft"), medLayer = new("Med"), forteLayer = new("Forte");
    private protected readonly RockLayer soloLayer = new("Solo");

    protected override MixerAsset? Mixer => rock_mixer;

    private protected bool IsRequested => soft || med || forte;
    private protected bool IsIdle => !IsRequested && !(soft_isPlaying || med_isPlaying || forte_isPlaying);

    private float MainStep => fadeout_main_speed * Time.Delta;

    public void SetVolumes()
    {
        Push(soloLayer.Level, softLayer.Level, medLayer.Level, forteLayer.Level);

        if (IsIdle)
        {
            FadeSolo();
            if (IsAudible(softLayer)) fadeout_main_speed = SlowFade;
            softLayer.FadeOut(MainStep);
        }
        if (!forte && (soft_isPlaying || med_isPlaying))
        {
            FadeSolo();
            forteLayer.FadeOut(MainStep);
        }
        if (!med && (forte_isPlaying || soft_isPlaying)) medLayer.FadeOut(MainStep);
        if (forte) soloLayer.Hold();
        if (!soft && (med_isPlaying || forte_isPlaying)) softLayer.FadeOut(MainStep);
        if (soft) softLayer.Hold(softHold);

        ChooseFadeSpeed();
    }

    /// <summary>On the frame after a tick, opens the requested level and readies a quick cut of a loud one left.</summary>
    private protected virtual void ChooseFadeSpeed()
    {
        if (!clock.in_time) return;

        if (med) medLayer.Hold();
        if (forte) forteLayer.Hold();

        var leavesMed = (soft || forte) && IsAudible(medLayer);
        var leavesForte = (soft || med) && IsAudible(forteLayer);
        if (leavesMed || leavesForte || !IsRequested) fadeout_main_speed = Cut;
    }

    private static bool IsAudible(RockLayer layer) => layer.Level.Decibels > MixerLevel.Silent;

    private void FadeSolo()
    {
        soloLayer.Level.Fall(fadeout_solo_speed * Time.Delta);
        if (soloLayer.Level.Decibels < SoloStopThreshold) soloLayer.Voices.Stop();
    }
}
