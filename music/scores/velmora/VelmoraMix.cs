using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score's mixer levels. A theme's intensities always play together; these say which is heard.</summary>
internal sealed class VelmoraMix
{
    private const float BedLevel = -10;
    private const float BedGone = -30;
    private const float StopThreshold = -70;

    // A level hurries in while another stands at full, and eases over the last stretch.
    private const float NearlyFull = -1, HurriedSpeed = 60;
    private const float LastStretch = -10, EasedSpeed = 8;

    private static readonly LevelCrossfade Crossfade = new(Gate: -5);

    public readonly MixerLevel audio_end_vol = new("End");
    public readonly MixerLevel audio_soft_vol = new("Soft", MixerLevel.Silent);
    public readonly MixerLevel audio_med_vol = new("Med", MixerLevel.Silent);
    public readonly MixerLevel audio_forte_vol = new("Forte", MixerLevel.Silent);
    public readonly MixerLevel audio_ambiant_vol = new("Ambiant", BedLevel);

    public VelmoraMix(VelmoraBackground background) =>
        Levels = [audio_end_vol, audio_soft_vol, audio_med_vol, audio_forte_vol, background.Level, audio_ambiant_vol];

    /// <summary>In the order in which they are pushed.</summary>
    public MixerLevel[] Levels { get; }

    public MixerLevel LevelOf(IntensityLevel level) =>
        level == IntensityLevel.soft ? audio_soft_vol : level == IntensityLevel.med ? audio_med_vol : audio_forte_vol;

    /// <summary>The first half of the fade: battle's forte, the fade-in speed, and the bed.</summary>
    /// <returns>Whether no bed is requested and the bed's level is too low to matter.</returns>
    public bool FadeBed(VelmoraPlayer p, bool battleForcesForte, float delta)
    {
        if (p.battle && battleForcesForte) audio_forte_vol.Decibels = MixerLevel.Full;

        ChooseFadeInSpeed(p);
        if (p.Wants(AnyBed))
        {
            audio_ambiant_vol.Rise(p.fadein_speed * delta, BedLevel);
            return false;
        }
        audio_ambiant_vol.Fall(p.fadeout_speed * delta);
        return audio_ambiant_vol.Decibels < BedGone;
    }

    /// <summary>The second half: the background and the three intensities.</summary>
    public void FadeLevels(VelmoraPlayer p, VelmoraBackground background, float delta)
    {
        var (rise, fall) = (p.fadein_speed * delta, p.fadeout_speed * delta);
        background.Fade(rise, fall);

        ReadOnlySpan<MixerLevel> levels = [audio_soft_vol, audio_med_vol, audio_forte_vol];
        foreach (var level in VelmoraTables.Levels)
        {
            if (p.Wants(level)) Crossfade.Step(LevelOf(level), levels, rise, fall);
        }
        if (p.WantsAnyLevel) return;

        foreach (var level in levels) level.Fall(fall);
        p.soft_isPlaying &= audio_soft_vol.Decibels >= StopThreshold;
        p.med_isPlaying &= audio_med_vol.Decibels >= StopThreshold;
        p.forte_isPlaying &= audio_forte_vol.Decibels >= StopThreshold;
    }

    private void ChooseFadeInSpeed(VelmoraPlayer p)
    {
        foreach (var level in VelmoraTables.Levels)
        {
            if (LevelOf(level).Decibels > NearlyFull) p.fadein_speed = HurriedSpeed;
        }
        foreach (var level in VelmoraTables.Levels)
        {
            if (p.Wants(level) && LevelOf(level).Decibels > LastStretch) p.fadein_speed = EasedSpeed;
        }
    }
}
