using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>
/// An endless orchestral score of eight-measure phrases, each a theme drawn from the requested mood or bed. Moods follow one
/// another without a bridge; a mood makes way for a bed with an ending, and returns from one with a way in. The demo form
/// differs from the full one in the few steps that name it.
/// </summary>
public abstract class VelmoraPlayer : MusicPlayer
{
    // Values of the measure counter: the measure after a phrase's first half, and the one after its last.
    private const int Halfway = 5;
    private const int PhraseEnd = 9;

    public MixerAsset? velmora_mixer;
    public bool start, stop_music;
    public bool soft, med, forte;
    public bool use_triggers;
    public SceneObject? Player, enemy_1, enemy_2, enemy_3, enemy_4, enemy_5;
    public float nearest_enemy;
    public int trigger_med, trigger_forte;

    /// <summary>What is left of the forte hold, and its whole length, in seconds.</summary>
    public float reset_time, reset_timer;

    /// <summary>Decibels a second. The mixing step overwrites the fade-in speed as soon as a level has come up.</summary>
    public float fadein_speed = 25, fadeout_speed = 15;

    public bool soft_isPlaying, med_isPlaying, forte_isPlaying;

    /// <summary>A bed was chosen more recently than a mood.</summary>
    public bool ambiant_play;

    /// <summary>A bed's phrase has started, and no way in has begun since.</summary>
    public bool ambiant_isPlaying;

    /// <summary>A way-in clip is due before the requested mood's first phrase.</summary>
    public bool play_transition;

    private protected readonly VelmoraBackground Background = new();
    private protected float bpm = 120;
    private protected int y;

    private readonly bool isDemo;
    private readonly VelmoraMix mix;
    private readonly VelmoraPhrases phrases = new();
    private readonly MeasureClock clock = new();
    private readonly ForteHold hold = new();
    private readonly Action<IntensityLevel?> request;
    private bool running;

    /// <param name="isDemo">
    /// The demo has no harp or guitar bed, leaves battle's forte to the crossfade, rests after no theme, lifts no stop by a
    /// request and goes idle once no level is left.
    /// </param>
    private protected VelmoraPlayer(bool isDemo) =>
        (this.isDemo, mix, request) = (isDemo, new VelmoraMix(Background), Request);

    public bool adventure { get => Wants(Adventure); set => Want(Adventure, value); }
    public bool dark { get => Wants(Dark); set => Want(Dark, value); }
    public bool heroic { get => Wants(Heroic); set => Want(Heroic, value); }
    public bool happy { get => Wants(Happy); set => Want(Happy, value); }
    public bool mysterious { get => Wants(Mysterious); set => Want(Mysterious, value); }
    public bool sad { get => Wants(Sad); set => Want(Sad, value); }
    public bool battle { get => Wants(Battle); set => Want(Battle, value); }
    public bool ambiant_light { get => Wants(LightBed); set => Want(LightBed, value); }
    public bool ambiant_dark { get => Wants(DarkBed); set => Want(DarkBed, value); }
    public bool background { get => Background.Requested; set => Background.Requested = value; }

    /// <summary>The position in its folder of the background that was chosen last.</summary>
    public int BackgroundPosition => Background.Position;

    internal VelmoraMusic requested { get; private protected set; }

    internal bool WantsAnyLevel => soft || med || forte;

    protected override MixerAsset? Mixer => velmora_mixer;

    public void Soft_onClick() => ChooseLevel(IntensityLevel.soft);

    public void Med_onClick() => ChooseLevel(IntensityLevel.med);

    public void Forte_onClick() => ChooseLevel(IntensityLevel.forte);

    public void Adventure_onClick() => ChooseMood(Adventure);

    public void Dark_onClick() => ChooseMood(Dark);

    public void Heroic_onClick() => ChooseMood(Heroic);

    public void Mysterious_onClick() => ChooseMood(Mysterious);

    public void Happy_onClick() => ChooseMood(Happy);

    public void Sad_onClick() => ChooseMood(Sad);

    public abstract void Battle_onClick();

    public void Ambiant_Light_onClick() => ChooseBed(LightBed);

    public void Ambiant_Dark_onClick() => ChooseBed(DarkBed);

    public void Stop_onClick() => stop_music = true;

    public void Background_Forest_Birds() => Background.Choose(0, target: -22);

    public void Background_Battle() => Background.Choose(1, target: -15);

    public void Background_Castle() => Background.Choose(2, target: -20);

    public void Background_Cave() => Background.Choose(3, target: -15);

    public void Background_Docks() => Background.Choose(4, target: -20);

    public void Background_Forest_Creek() => Background.Choose(5, target: -20);

    public void Background_Crickets() => Background.Choose(6, target: -22);

    public void Background_Tavern() => Background.Choose(7, target: -22);

    public void Background_Torches() => Background.Choose(8, target: -17);

    public void Background_Plains() => Background.Choose(9, target: -15);

    public void Background_Winter() => Background.Choose(10, target: -15);

    public void Background_Stop() => background = false;

    /// <summary>
    /// The full score stops the clock and withdraws the music at once, without leaving a stop request standing; the demo
    /// goes idle, unless a level is requested or still playing.
    /// </summary>
    public void StopAll()
    {
        if (isDemo)
        {
            if (!WantsAnyLevel && !soft_isPlaying && !med_isPlaying && !forte_isPlaying) StopClock();
            return;
        }
        RequestLevel(IntensityLevel.soft);
        requested = Nothing;
        StopClock();
    }

    /// <summary>Finds the nearest enemy. While the tracked object is missing, the last distances stand.</summary>
    public void CheckDistanceToTrigger() => nearest_enemy = hold.Nearest(Player, [enemy_1, enemy_2, enemy_3, enemy_4, enemy_5]);

    /// <summary>Whether any of these is requested.</summary>
    internal bool Wants(VelmoraMusic music) => (requested & music) != Nothing;

    internal bool Wants(IntensityLevel level) =>
        level == IntensityLevel.soft ? soft : level == IntensityLevel.med ? med : forte;

    protected override void BeforeFirstFrame()
    {
        (reset_time, reset_timer) = ForteHold.Prepared;
        soft = true;
        ambiant_play = adventure = stop_music = use_triggers = false;

        Background.SetUp(AddSource(Background.Level.Group), LoadBank("background"));
        phrases.AddSources(group => AddVoicePair(group), group => AddSource(group), mix);

        phrases.Load(isDemo ? AnyMood | LightBed | DarkBed : AnyMood | AnyBed, LoadBank);
        phrases.DrawThemes();
        SetTempo();
        if (!isDemo) return;

        // The demo opens on adventure.
        adventure = true;
        SetTempo();
    }

    protected override void OnFrame()
    {
        SetVolumes();
        if (use_triggers && !stop_music)
        {
            CheckDistanceToTrigger();
            ForteHold.Follow(nearest_enemy, trigger_med, trigger_forte, ref reset_time, reset_timer, Time.Delta, request);
        }

        // Nothing is cut by a stop: what sounds rings out.
        if (stop_music)
        {
            if (isDemo) RequestLevel(null);
            ambiant_play = false;
            StopAll();
        }
        else if (y is 1 or Halfway or PhraseEnd && !WantsAnyLevel && !ambiant_play)
        {
            if (phrases.main_theme_isPlaying) PlayEnd();
            if (isDemo) StopAll();
        }
        if (!start) return;

        if (!running)
        {
            phrases.DrawThemes();
            SetTempo();
            clock.Start(Audio.Time);
            (running, y) = (true, 0);
        }
        Counter();
    }

    private protected void Want(VelmoraMusic music, bool on) => requested = on ? requested | music : requested & ~music;

    /// <summary>In the full score any request lifts a stop, and every mood but sad starts the music.</summary>
    private protected void ChooseMood(VelmoraMusic mood)
    {
        (requested, ambiant_play) = (mood, false);
        play_transition |= ambiant_isPlaying;
        if (isDemo) return;
        stop_music = false;
        start |= mood != Sad;
    }

    private protected void ChooseBed(VelmoraMusic bed)
    {
        (requested, ambiant_play, play_transition) = (bed, true, false);
        RequestStart();
    }

    /// <summary>Sets one level's flag and clears the others; null clears all three.</summary>
    private protected void RequestLevel(IntensityLevel? level) =>
        (soft, med, forte) = ThreeLevels.Only(level);

    private void ChooseLevel(IntensityLevel level)
    {
        RequestLevel(level);
        RequestStart();
    }

    /// <summary>The forte hold's request: a start, and the level that the nearest enemy calls for.</summary>
    private void Request(IntensityLevel? level)
    {
        start = true;
        if (level is { } asked) RequestLevel(asked);
    }

    private void RequestStart()
    {
        start = true;
        if (!isDemo) stop_music = false;
    }

    private void SetVolumes()
    {
        Push(mix.Levels);
        if (mix.FadeBed(this, battleForcesForte: !isDemo, Time.Delta)) AfterBedGone();
        mix.FadeLevels(this, Background, Time.Delta);
    }

    /// <summary>Once the bed has faded, skips to the end of its phrase so that the way in need not wait.</summary>
    private void AfterBedGone()
    {
        if (!play_transition || !ambiant_isPlaying) return;
        y = PhraseEnd - 1;
        SetTempo();
        Counter();
        ambiant_isPlaying = false;
    }

    private void StopClock()
    {
        clock.Clear();
        (start, running, y) = (false, false, 0);
    }

    private void SetTempo()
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
        if (clock.Tick(Audio.Time, bpm, mayTick: start) && !isDemo) Log.Write($"The y int equals  {y} {bpm}");
    }

    private void Velmora_Play()
    {
        if (y == PhraseEnd && !Wants(AnyMood) && phrases.main_theme_isPlaying) PlayEnd();
        if (y == PhraseEnd && play_transition && !Wants(AnyBed))
        {
            phrases.PlayTransition(this);
            SetTempo();
        }

        if (y == PhraseEnd || (y == Halfway && Wants(ShortBed) && !phrases.main_theme_isPlaying)) y = 1;
        if (y == Halfway && play_transition && !Wants(AnyBed) && !ambiant_isPlaying) (play_transition, y) = (false, 1);
        if (y != 1 || play_transition) return;

        phrases.TurnSides();
        SetTempo();
        if (phrases.StartPhrase(this)) ambiant_isPlaying = true;
    }

    /// <summary>The demo rests after no theme; the full score takes a measure's rest after one without an ending.</summary>
    private void PlayEnd()
    {
        if (phrases.PlayEnd(this, restsWithoutEnding: !isDemo) is { } rest) y = rest;
    }
}
