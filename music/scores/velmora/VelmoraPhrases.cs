using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score's voices and clips: a phrase on the three intensities or on the bed, endings and ways in.</summary>
internal sealed class VelmoraPhrases
{
    private const int TwoMeasuresRest = -1;

    private readonly VelmoraClips clips = new();
    private readonly Dictionary<IntensityLevel, VoicePair> voices = [];
    private VoicePair audio_ambiant = null!;
    private SoundSource audio_end = null!;
    private bool switch_audio_source;

    /// <summary>Every mood that has played since the last ending.</summary>
    private VelmoraMusic playing;

    public bool main_theme_isPlaying { get; private set; }

    /// <summary>The three intensities' pairs, the end source and the bed's pair, each into its group.</summary>
    public void AddSources(Func<string, VoicePair> addPair, Func<string, SoundSource> addSource, VelmoraMix mix)
    {
        foreach (var level in VelmoraTables.Levels) voices[level] = addPair(mix.LevelOf(level).Group);
        audio_end = addSource(mix.audio_end_vol.Group);
        audio_ambiant = addPair(mix.audio_ambiant_vol.Group);
    }

    public void Load(VelmoraMusic repertoire, Func<string, ClipBank> load) => clips.Load(repertoire, load);

    public void DrawThemes() => clips.RandomStructure();

    /// <summary>Starts the next phrase on the other side, of the bed if one is requested and else of the moods.</summary>
    /// <returns>Whether it was the bed's.</returns>
    public bool StartPhrase(VelmoraPlayer p)
    {
        SetMood(p);
        if (p.Wants(AnyBed))
        {
            Sound(audio_ambiant[switch_audio_source]);
            return true;
        }
        main_theme_isPlaying = true;
        playing |= p.requested;
        foreach (var level in VelmoraTables.Levels) Sound(voices[level][switch_audio_source]);
        return false;
    }

    /// <summary>Changes sides for the next phrase and draws its themes.</summary>
    public void TurnSides()
    {
        switch_audio_source = !switch_audio_source;
        clips.RandomStructure();
    }

    /// <summary>Ends the moods that have played. The count that an ending leaves, if any.</summary>
    public int? PlayEnd(VelmoraPlayer p, bool restsWithoutEnding)
    {
        int? y = null;
        foreach (var (mood, themes) in VelmoraTables.EndSets)
        {
            if (!playing.HasFlag(mood)) continue;
            if (themes.Contains(clips.random_theme)) y = PlayEndClip(p, mood) ?? y;
            else if (restsWithoutEnding) y = 0;
        }
        (main_theme_isPlaying, playing) = (false, Nothing);
        return y;
    }

    public void PlayTransition(VelmoraPlayer p)
    {
        foreach (var level in VelmoraTables.Levels)
        {
            foreach (var (music, _, _) in VelmoraTables.Rows)
            {
                if (p.Wants(level) && p.Wants(music & AnyMood) && VelmoraClips.HasLevel(music, level))
                    audio_end.Clip = clips.WayIn(music, level);
            }
        }
        Sound(audio_end);
    }

    private void SetMood(VelmoraPlayer p)
    {
        foreach (var mood in VelmoraTables.ClipOrder)
        {
            foreach (var level in VelmoraTables.Levels)
            {
                if (p.Wants(mood) && VelmoraClips.HasLevel(mood, level))
                    voices[level][switch_audio_source].Clip = clips.Theme(mood, level);
            }
        }
        foreach (var (music, _, _) in VelmoraTables.Rows)
        {
            if (p.Wants(music & AnyBed)) audio_ambiant[switch_audio_source].Clip = clips.Bed(music);
        }
    }

    private int? PlayEndClip(VelmoraPlayer p, VelmoraMusic mood)
    {
        int? y = null;
        foreach (var level in VelmoraTables.Levels)
        {
            if (!p.Wants(level) || !VelmoraClips.HasLevel(mood, level)) continue;
            audio_end.Clip = clips.Ending(mood, level);
            Sound(audio_end);
            y = TwoMeasuresRest;
        }
        return y;
    }

    private static void Sound(SoundSource source) => source.PlayOneShot(source.Clip);
}
