namespace Mosswick.Music;

/// <summary>
/// Plays a rock track from 8-measure loops of three levels, with a solo over some of the forte loops. A request is served
/// at the next play point, as a rule every four measures; a level that drops or stops is closed by an end clip. The
/// tracks differ in their <see cref="RockTrack"/>; the button demo also in the few steps that name it.
/// </summary>
public abstract class RockPlayer : MusicPlayer
{
    private const int TwoMeasuresBefore = -1;

    public MixerAsset? rock_mixer;
    public bool start, stop_music;
    public bool soft, med, forte;
    public bool use_triggers;
    public SceneObject? Player, enemy_1, enemy_2, enemy_3, enemy_4, enemy_5;
    public float nearest_enemy;

    /// <summary>What is left of the forte hold, and its whole length, in seconds.</summary>
    public float reset_time, reset_timer;

    public float trigger_med, trigger_forte;
    public float fadeout_solo_speed = 7, fadeout_main_speed = 0.1f;
    public bool soft_isPlaying, med_isPlaying, forte_isPlaying;

    private readonly RockTrack track;
    private readonly bool isButtonDemo;
    private readonly MeasureClock clock = new();
    private readonly RockMix mix;
    private readonly RockSolo solo;
    private readonly ForteHold hold = new();
    private readonly Action<IntensityLevel?> request;
    private SoundSource audio_end = null!;
    private bool running, first_run, switch_audio_source;
    private int y;

    /// <param name="isButtonDemo">Never follows enemies, and a reset ends this and every later start.</param>
    private protected RockPlayer(RockTrack track, bool isButtonDemo = false)
    {
        (this.track, this.isButtonDemo) = (track, isButtonDemo);
        mix = new RockMix(track);
        solo = new RockSolo(track, mix.forteLayer, mix.soloLayer);
        request = Request;
    }

    internal bool IsRequested => soft || med || forte;

    protected override MixerAsset? Mixer => rock_mixer;

    /// <summary>The button demo's reset, which holds for good.</summary>
    private protected bool ResetRequested { get; set; }

    private RockLayer softLayer => mix.softLayer;
    private RockLayer medLayer => mix.medLayer;
    private RockLayer forteLayer => mix.forteLayer;
    private RockLayer soloLayer => mix.soloLayer;

    /// <summary>The clock step. A boundary's actions run on the frame after its tick.</summary>
    public void Counter()
    {
        if (!running) return;

        if (clock.in_time && track.PlayPoints.Has(y)) Rock_Play();
        if (clock.Tick(Audio.Time, track.Bpm, mayTick: start)) y++;
    }

    /// <summary>A play point. A step up starts its loop at once; a drop to soft rests while the end clip rings out.</summary>
    public void Rock_Play()
    {
        if (track.Wraps.Has(y)) y = 1;

        if (soft)
        {
            if (forte_isPlaying)
            {
                SetForteEnd();
                y = track.Rests.FromForte;
            }
            if (med_isPlaying)
            {
                SetMedEnd();
                y = track.Rests.FromMed;
            }
            Serve(softLayer);
        }
        if (med)
        {
            if (forte_isPlaying) SetForteEnd();
            if (soft_isPlaying) y = 1;
            Serve(medLayer);
        }
        if (forte)
        {
            if (soft_isPlaying || med_isPlaying) y = 1;
            Serve(forteLayer);
        }

        if (!isButtonDemo || !ResetRequested) return;
        RequestLevel(null);
        StopAll();
    }

    /// <summary>Draws the next loop of every level, and the solo.</summary>
    public void RandomStructure()
    {
        softLayer.Draw();
        medLayer.Draw();
        forteLayer.Draw();
        soloLayer.Draw();
        soloLayer.Drawn = track.Melody(forteLayer.Drawn, soloLayer.Drawn);
        solo.OnDrawn();
    }

    /// <summary>Follows every start of a forte loop, on the same side.</summary>
    public void PlaySolo() => solo.PlaySolo(y, switch_audio_source);

    public void SetForteEnd()
    {
        PlayEnd(forteLayer, track.ForteEnds);
        if (track.LongForteEnds.Has(forteLayer.Drawn)) y = TwoMeasuresBefore;
    }

    public void SetMedEnd() => PlayEnd(medLayer, track.MedEnds);

    /// <summary>Where the track says so, a soft loop without an end clip of its own just fades away.</summary>
    public void SetSoftEnd()
    {
        if (!track.EndsMappedSoftLoopsOnly || track.SoftEnds[softLayer.Drawn] is not null) PlayEnd(softLayer, track.SoftEnds);
    }

    /// <summary>On the frame after a tick, ends the music if no level is requested.</summary>
    public void StopAll()
    {
        if (!clock.in_time || IsRequested) return;

        if (soft_isPlaying) SetSoftEnd();
        if (med_isPlaying) SetMedEnd();
        if (forte_isPlaying) SetForteEnd();
        MarkPlaying(null);

        // The soft loop and the solo are left to fade; the demo lets its muted loops run on silently.
        mix.Silence(softToo: isButtonDemo);
        if (!isButtonDemo)
        {
            medLayer.Voices.Stop();
            forteLayer.Voices.Stop();
        }

        clock.Clear();
        (start, running, first_run, y) = (false, false, false, 0);
    }

    /// <summary>Finds the nearest enemy. While the tracked object is missing, the last distances stand.</summary>
    public void CheckDistanceToTrigger() => nearest_enemy = hold.Nearest(Player, [enemy_1, enemy_2, enemy_3, enemy_4, enemy_5]);

    public void SetMood() =>
        ForteHold.Follow(nearest_enemy, trigger_med, trigger_forte, ref reset_time, reset_timer, Time.Delta, request);

    public void SetVolumes()
    {
        Push(mix.Levels);
        mix.Fade(this, clock.in_time, Time.Delta);
    }

    protected override void BeforeFirstFrame()
    {
        stop_music = false;
        (reset_time, reset_timer) = ForteHold.Prepared;

        RockLayer[] levels = [softLayer, medLayer, forteLayer];
        var (ones, twos) = (levels.Select(_ => AddSource()).ToArray(), levels.Select(_ => AddSource()).ToArray());
        for (var n = 0; n < levels.Length; n++) levels[n].Voices = new VoicePair(ones[n], twos[n]);
        soloLayer.Voices = new VoicePair(AddSource(), AddSource());
        audio_end = AddSource();

        string[] folders = ["soft", "med", "forte"];
        foreach (var (layer, folder) in levels.Zip(folders)) layer.Loops = LoadBank($"{track.Root}/{folder}");
        foreach (var (layer, folder) in levels.Zip(folders)) layer.Ends = LoadBank($"{track.Root}/{folder}_end");
        soloLayer.Loops = LoadBank($"{track.Root}/solo");
        RandomStructure();

        Route(audio_end, "End");
        foreach (var layer in levels) Route(layer.Voices.A, layer.Level.Group);
        foreach (var layer in levels) Route(layer.Voices.B, layer.Level.Group);
        Route(soloLayer.Voices, soloLayer.Level.Group);
        if (isButtonDemo) use_triggers = false;
    }

    protected override void OnFrame()
    {
        if (stop_music)
        {
            RequestLevel(null);
            StopAll();
        }
        else if (use_triggers)
        {
            CheckDistanceToTrigger();
            SetMood();
        }

        SetVolumes();
        if (track.StopChecks.Has(y)) StopAll();
        if (!start) return;

        if (!first_run) CountIn();
        Counter();
    }

    /// <summary>Sets one level's flag and clears the others; null clears all three.</summary>
    private protected void RequestLevel(IntensityLevel? level) =>
        (soft, med, forte) = ThreeLevels.Only(level);

    private void Request(IntensityLevel? level)
    {
        start = true;
        if (level is { } asked) RequestLevel(asked);
    }

    private void CountIn()
    {
        // In the demo a muted loop runs on, and would come back out of time with the new one once its level is raised.
        if (isButtonDemo)
        {
            medLayer.Voices.Stop();
            forteLayer.Voices.Stop();
            if (forte) soloLayer.Voices.Stop();
        }

        RandomStructure();
        clock.Start(Audio.Time);
        (running, first_run, y) = (true, true, 0);
    }

    private void Serve(RockLayer level)
    {
        MarkPlaying(level);
        if (!track.LoopStarts.Has(y)) return;

        if (level != forteLayer || solo.DrawsNextForte(y)) RandomStructure();
        switch_audio_source = !switch_audio_source;
        level.Play(switch_audio_source);
        if (level == forteLayer) PlaySolo();
    }

    private void MarkPlaying(RockLayer? level) =>
        (soft_isPlaying, med_isPlaying, forte_isPlaying) = (level == softLayer, level == medLayer, level == forteLayer);

    private void PlayEnd(RockLayer level, EndMap map)
    {
        if (map[level.Drawn] is { } position) audio_end.Clip = level.Ends[position];
        audio_end.PlayOneShot(audio_end.Clip, map.Gain);
        y = 1;
    }
}
