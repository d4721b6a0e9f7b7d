namespace Mosswick.Music;

/// <summary>
/// Plays a rock track from 8-measure loops of three levels, with a solo over some of the forte loops. A request is served
/// at the next play point, as a rule every four measures; a level that drops or stops is closed by an end clip.
/// </summary>
public abstract class RockPlayer(RockTrack track) : RockMix(track.SoftHold)
{
    private const int TwoMeasuresBefore = -1;

    public float trigger_med, trigger_forte;

    private SoundSource audio_end = null!;
    private bool running, first_run, switch_audio_source;

    private protected int y { get; private set; }
    private protected bool play_solo { get; private set; }

    /// <summary>Whether the forte loop about to start is a new one, or the last one again.</summary>
    private protected virtual bool DrawsNextForte => true;

    /// <summary>The clock step. A boundary's actions run on the frame after its tick.</summary>
    public void Counter()
    {
        if (!running) return;

        if (clock.in_time && track.PlayPoints.Has(y)) Rock_Play();
        if (clock.Tick(Audio.Time, track.Bpm, mayTick: start)) y++;
    }

    /// <summary>A play point. A step up starts its loop at once; a drop to soft rests while the end clip rings out.</summary>
    public virtual void Rock_Play()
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
    }

    /// <summary>Draws the next loop of every level, and the solo.</summary>
    public void RandomStructure()
    {
        softLayer.Draw();
        medLayer.Draw();
        forteLayer.Draw();
        soloLayer.Draw();
        soloLayer.Drawn = track.Melody(forteLayer.Drawn, soloLayer.Drawn);
        OnDrawn();
    }

    /// <summary>Follows every start of a forte loop, on the same side.</summary>
    public virtual void PlaySolo()
    {
        if (play_solo) soloLayer.Play(switch_audio_source);
    }

    public void SetForteEnd()
    {
        PlayEnd(forteLayer, track.ForteEnds);
        if (track.LongForteEnds.Has(forteLayer.Drawn)) y = TwoMeasuresBefore;
    }

    public void SetMedEnd() => PlayEnd(medLayer, track.MedEnds);

    public virtual void SetSoftEnd() => PlayEnd(softLayer, track.SoftEnds);

    /// <summary>On the frame after a tick, ends the music if no level is requested.</summary>
    public void StopAll()
    {
        if (!clock.in_time || IsRequested) return;

        if (soft_isPlaying) SetSoftEnd();
        if (med_isPlaying) SetMedEnd();
        if (forte_isPlaying) SetForteEnd();
        MarkPlaying(null);
        Silence();

        clock.Clear();
        (start, running, first_run, y) = (false, false, false, 0);
    }

    public void SetMood() => FollowNearestEnemy(trigger_med, trigger_forte);

    protected override void BeforeFirstFrame()
    {
        stop_music = false;
        PrepareForteHold();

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

    private protected virtual void CountIn()
    {
        RandomStructure();
        clock.Start(Audio.Time);
        (running, first_run, y) = (true, true, 0);
    }

    private protected virtual void OnDrawn() => DecideSolo();

    private protected void DecideSolo() => play_solo = track.SoloOver(forteLayer.Drawn) ?? !play_solo;

    /// <summary>What a stop cuts off. The soft loop and the solo are left to fade.</summary>
    private protected virtual void Silence()
    {
        medLayer.Mute();
        forteLayer.Mute();
        medLayer.Voices.Stop();
        forteLayer.Voices.Stop();
    }

    private void Serve(RockLayer level)
    {
        MarkPlaying(level);
        if (!track.LoopStarts.Has(y)) return;

        if (level != forteLayer || DrawsNextForte) RandomStructure();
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
