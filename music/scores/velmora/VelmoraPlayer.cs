using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>
/// An endless orchestral score of eight-measure phrases, each a theme drawn from the requested mood or bed. Moods follow one
/// another without a bridge; a mood makes way for a bed with an ending, and returns from one with a way in.
/// </summary>
public abstract class VelmoraPlayer : VelmoraMixing
{
    // Values of the measure counter: the measure after a phrase's first half, and the one after its last.
    private const int Halfway = 5;
    private const int PhraseEnd = 9;
    private const int TwoMeasuresRest = -1;

    public int trigger_med, trigger_forte;

    private protected float bpm = 120;
    private protected int y;
    private protected bool main_theme_isPlaying;

    private readonly MeasureClock clock = new();
    private readonly VelmoraClips clips = new();
    private readonly Dictionary<IntensityLevel, VoicePair> voices = [];
    private VoicePair audio_ambiant = null!;
    private SoundSource audio_end = null!;
    private bool running, switch_audio_source;

    /// <summary>Every mood that has played since the last ending.</summary>
    private VelmoraMusic playing;

    private protected abstract VelmoraMusic Repertoire { get; }

    /// <summary>Whether a theme without an end clip is followed by a measure of rest.</summary>
    private protected abstract bool RestsWithoutEnding { get; }

    public abstract void StopAll();

    protected override void BeforeFirstFrame()
    {
        PrepareForteHold();
        soft = true;
        ambiant_play = adventure = stop_music = use_triggers = false;

        Background.SetUp(AddSource(Background.Level.Group), LoadBank("background"));
        foreach (var level in VelmoraTables.Levels) voices[level] = AddVoicePair(LevelOf(level).Group);
        audio_end = AddSource(audio_end_vol.Group);
        audio_ambiant = AddVoicePair(audio_ambiant_vol.Group);

        clips.Load(Repertoire, LoadBank);
        clips.RandomStructure();
        SetTempo();
    }

    protected sealed override void OnFrame()
    {
        SetVolumes();
        if (use_triggers && !stop_music)
        {
            CheckDistanceToTrigger();
            FollowNearestEnemy(trigger_med, trigger_forte);
        }

        if (stop_music) OnStopRequested();
        else if (y is 1 or Halfway or PhraseEnd && !WantsAnyLevel && !ambiant_play) OnNoLevelLeft();
        if (!start) return;

        if (!running)
        {
            clips.RandomStructure();
            SetTempo();
            clock.Start(Audio.Time);
            (running, y) = (true, 0);
        }
        Counter();
    }

    /// <summary>Every frame on which the stop request stands. Nothing is cut: what sounds rings out.</summary>
    private protected abstract void OnStopRequested();

    private protected virtual void OnNoLevelLeft()
    {
        if (main_theme_isPlaying) PlayEnd();
    }

    private protected virtual void OnTick() { }

    /// <summary>Once the bed has faded, skips to the end of its phrase so that the way in need not wait.</summary>
    private protected sealed override void OnBedGone()
    {
        if (!play_transition || !ambiant_isPlaying) return;
        y = PhraseEnd - 1;
        SetTempo();
        Counter();
        ambiant_isPlaying = false;
    }

    private protected void StopClock()
    {
        clock.Clear();
        (start, running, y) = (false, false, 0);
    }

    private protected void SetTempo()
    {
        foreach (var row in VelmoraTables.Rows)
        {
            if (Wants(row.Music)) bpm = row.Bpm;
        }
    }

    private void Counter()
    {
        if (!running) return;
        if (clock.in_time && y is 1 or Halfway or PhraseEnd) Velmora_Play();

        // The next phrase has its own tempo from its very first measure.
        if (start && clock.IsDue(Audio.Time) && ++y == PhraseEnd) SetTempo();
        if (clock.Tick(Audio.Time, bpm, mayTick: start)) OnTick();
    }

    private void Velmora_Play()
    {
        if (y == PhraseEnd && !Wants(AnyMood) && main_theme_isPlaying) PlayEnd();
        if (y == PhraseEnd && play_transition && !Wants(AnyBed))
        {
            PlayTransition();
            SetTempo();
        }

        if (y == PhraseEnd || (y == Halfway && Wants(ShortBed) && !main_theme_isPlaying)) y = 1;
        if (y == Halfway && play_transition && !Wants(AnyBed) && !ambiant_isPlaying) (play_transition, y) = (false, 1);
        if (y == 1 && !play_transition) StartPhrase();
    }

    private void StartPhrase()
    {
        switch_audio_source = !switch_audio_source;
        clips.RandomStructure();
        SetTempo();
        SetMood();

        if (Wants(AnyBed))
        {
            ambiant_isPlaying = true;
            Sound(audio_ambiant[switch_audio_source]);
            return;
        }
        main_theme_isPlaying = true;
        playing |= requested;
        foreach (var level in VelmoraTables.Levels) Sound(voices[level][switch_audio_source]);
    }

    private void SetMood()
    {
        foreach (var mood in VelmoraTables.ClipOrder)
        {
            foreach (var level in VelmoraTables.Levels)
            {
                if (Wants(mood) && VelmoraClips.HasLevel(mood, level))
                    voices[level][switch_audio_source].Clip = clips.Theme(mood, level);
            }
        }
        foreach (var (music, _, _) in VelmoraTables.Rows)
        {
            if (Wants(music & AnyBed)) audio_ambiant[switch_audio_source].Clip = clips.Bed(music);
        }
    }

    private void PlayEnd()
    {
        foreach (var (mood, themes) in VelmoraTables.EndSets)
        {
            if (!playing.HasFlag(mood)) continue;
            if (themes.Contains(clips.random_theme)) PlayEndClip(mood);
            else if (RestsWithoutEnding) y = 0;
        }
        (main_theme_isPlaying, playing) = (false, Nothing);
    }

    private void PlayEndClip(VelmoraMusic mood)
    {
        foreach (var level in VelmoraTables.Levels)
        {
            if (!Wants(level) || !VelmoraClips.HasLevel(mood, level)) continue;
            audio_end.Clip = clips.Ending(mood, level);
            Sound(audio_end);
            y = TwoMeasuresRest;
        }
    }

    private void PlayTransition()
    {
        foreach (var level in VelmoraTables.Levels)
        {
            foreach (var (music, _, _) in VelmoraTables.Rows)
            {
                if (Wants(level) && Wants(music & AnyMood) && VelmoraClips.HasLevel(music, level))
                    audio_end.Clip = clips.WayIn(music, level);
            }
        }
        Sound(audio_end);
    }

    private static void Sound(SoundSource source) => source.PlayOneShot(source.Clip);
}
