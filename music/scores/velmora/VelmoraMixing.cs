using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score's mixer levels. A theme's intensities always play together; these say which is heard.</summary>
public abstract class VelmoraMixing : VelmoraRequests
{
    private const float BedLevel = -10;
    private const float BedGone = -30;
    private const float StopThreshold = -70;

    // A level hurries in while another stands at full, and eases over the last stretch.
    private const float NearlyFull = -1, HurriedSpeed = 60;
    private const float LastStretch = -10, EasedSpeed = 8;

    private static readonly LevelCrossfade Crossfade = new(Gate: -5);

    public MixerAsset? velmora_mixer;

    /// <summary>Decibels a second. The mixing step overwrites the fade-in speed as soon as a level has come up.</summary>
    public float fadein_speed = 25, fadeout_speed = 15;

    public bool soft_isPlaying, med_isPlaying, forte_isPlaying;

    private protected readonly MixerLevel audio_end_vol = new("End");
    private protected readonly MixerLevel audio_soft_vol = new("Soft", MixerLevel.Silent);
    private protected readonly MixerLevel audio_med_vol = new("Med", MixerLevel.Silent);
    private protected readonly MixerLevel audio_forte_vol = new("Forte", MixerLevel.Silent);
    private protected readonly MixerLevel audio_ambiant_vol = new("Ambiant", BedLevel);

    protected override MixerAsset? Mixer => velmora_mixer;

    private protected abstract bool BattleForcesForte { get; }

    /// <summary>Every frame on which no bed is requested and the bed's level is too low to matter.</summary>
    private protected abstract void OnBedGone();

    private protected void SetVolumes()
    {
        Push(audio_end_vol, audio_soft_vol, audio_med_vol, audio_forte_vol, Background.Level, audio_ambiant_vol);
        if (battle && BattleForcesForte) audio_forte_vol.Decibels = MixerLevel.Full;

        ChooseFadeInSpeed();
        var (rise, fall) = (fadein_speed * Time.Delta, fadeout_speed * Time.Delta);
        FadeBed(rise, fall);
        Background.Fade(rise, fall);
        FadeLevels(rise, fall);
    }

    private protected MixerLevel LevelOf(IntensityLevel level) =>
        level == IntensityLevel.soft ? audio_soft_vol : level == IntensityLevel.med ? audio_med_vol : audio_forte_vol;

    private void ChooseFadeInSpeed()
    {
        foreach (var level in VelmoraTables.Levels)
        {
            if (LevelOf(level).Decibels > NearlyFull) fadein_speed = HurriedSpeed;
        }
        foreach (var level in VelmoraTables.Levels)
        {
            if (Wants(level) && LevelOf(level).Decibels > LastStretch) fadein_speed = EasedSpeed;
        }
    }

    private void FadeBed(float rise, float fall)
    {
        if (Wants(AnyBed))
        {
            audio_ambiant_vol.Rise(rise, BedLevel);
            return;
        }
        audio_ambiant_vol.Fall(fall);
        if (audio_ambiant_vol.Decibels < BedGone) OnBedGone();
    }

    private void FadeLevels(float rise, float fall)
    {
        ReadOnlySpan<MixerLevel> levels = [audio_soft_vol, audio_med_vol, audio_forte_vol];
        foreach (var level in VelmoraTables.Levels)
        {
            if (Wants(level)) Crossfade.Step(LevelOf(level), levels, rise, fall);
        }
        if (WantsAnyLevel) return;

        foreach (var level in levels) level.Fall(fall);
        soft_isPlaying &= audio_soft_vol.Decibels >= StopThreshold;
        med_isPlaying &= audio_med_vol.Decibels >= StopThreshold;
        forte_isPlaying &= audio_forte_vol.Decibels >= StopThreshold;
    }
}
