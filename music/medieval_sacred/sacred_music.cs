/*
 * Runs one measure counter over whichever sacred layer has the turn. OnFrame offers the turn to
 * the layers in order; the holder waits for the clock, starts a phrase or an ending where its pass
 * says so, and then moves the counter and the clock on. A fixed layer keeps the turn until its
 * pass is over and its request is gone, and HandOver then frees it. The organ's volumes move once
 * a frame, apart from the clock. BeforeFirstFrame must have created the sources before a layer
 * plays.
 */
namespace Mosswick.Music;

/// <summary>
/// Plays one sacred layer at a time, without a mixer. When another is chosen, the playing layer closes at its next phrase
/// start, rests, and hands over the clock. The dynamic organ follows a slider, and below its fullest it fades out instead.
/// </summary>
public sealed class sacred_music : SacredRequests
{
    public float bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    /// <summary>The dynamic organ's crossfade, in volume per second. Its fade-out takes three times as long.</summary>
    public float fadeout_speed = 0.7f;

    private readonly MeasureClock clock = new();
    private readonly Func<string, ClipBank> load;
    private VoicePair voices = null!;
    private DynamicOrgan organ = null!;
    private ClipBank phrases, endings;
    private float Intensity = DynamicOrgan.Soft;
    /// <summary>
    /// running stays set from the first selection on. first_run is cleared when the dynamic organ
    /// closes, so that the next selection starts the clock afresh.
    /// </summary>
    private bool running, first_run;
    /// <summary>
    /// The measure within the current pass, shared by the layers because only one has the turn. It
    /// must be 0 after a hand-over, since 0 is where a layer claims the turn and loads its clips.
    /// </summary>
    private int i;

    public sacred_music() => load = LoadBank;

    public SoundSource audio_A => voices.A;
    public SoundSource audio_B => voices.B;
    public SoundSource audio_end { get; private set; } = null!;

    public bool dynamic_organ_soft_isPlaying => organ.Served is DynamicOrgan.Soft or DynamicOrgan.Medium;
    /// <summary>
    /// Soft and medium are reported as one state, so both properties are true at either.
    /// </summary>
    public bool dynamic_organ_medium_isPlaying => dynamic_organ_soft_isPlaying;
    public bool dynamic_organ_high_isPlaying => organ.Served == DynamicOrgan.High;
    public bool dynamic_organ_final_isPlaying => organ.Served == DynamicOrgan.Final;

    public void OnValueChanged(float value_slider)
    {
        Intensity = value_slider;
        Log.Write($"The Slider Intensity is  {value_slider}");
    }

    /// <summary>Takes the tempo of the requested layer, unless another one still plays.</summary>
    public void DetermineBPM()
    {
        foreach (var layer in Layers)
        {
            // With nothing playing, a requested layer passes, and the last one in Layers sets the
            // tempo. Otherwise only the playing layer can, and only while it is still requested.
            if (!RequestOf(layer) || (playing ?? layer) != layer) continue;
            if (layer == SacredLayer.DynamicOrgan) bpm = DynamicOrganMusic.Bpm;
            else if (SacredPiece.Of.TryGetValue(layer, out var piece)) bpm = piece.Music.Bpm;
        }
    }

    public void Choir_Minor_Play() => PlayFixedLayer(SacredLayer.Choir);

    public void Medieval_Organ_Minor_Play() => PlayFixedLayer(SacredLayer.MedievalOrganMinor);

    public void Medieval_Organ_Major_Play() => PlayFixedLayer(SacredLayer.MedievalOrganMajor);

    public void Baroque_Organ_Major_Play() => PlayFixedLayer(SacredLayer.BaroqueOrganMajor);

    public void Baroque_Organ_Minor_Play() => PlayFixedLayer(SacredLayer.BaroqueOrganMinor);

    public void Baroque_Cello_Major_Play() => PlayFixedLayer(SacredLayer.CelloMajor);

    public void Gregorian_Chant_Play() => PlayFixedLayer(SacredLayer.Chant);

    public void Dynamic_Organ_Play()
    {
        if (!HasTurn(SacredLayer.DynamicOrgan)) return;

        var (now, pass) = (Audio.Time, SacredPass.FourMeasurePhrases);
        if (i == 0)
        {
            playing = SacredLayer.DynamicOrgan;
            organ.Load(load);
        }
        if (i == DynamicOrgan.Cycle) i = 0;
        if (!clock.IsDue(now)) return;

        if (DynamicOrgan.PhraseStarts.Has(i))
        {
            // Only at the final intensity does a dropped request lead to an ending clip here. At
            // the lower levels the closing is left to FadeDynamicOrgan.
            if (Intensity == DynamicOrgan.Final && !dynamic_organ) End(pass, organ.DrawEnding());
            else organ.PlayPhrase(i, Intensity, dynamic_organ, now);
        }

        Log.TraceCounter(i);
        i++;
        if (i == pass.Over)
        {
            // A request that came back during the ending keeps the turn, and the pass starts over.
            if (!dynamic_organ) CloseDynamicOrgan();
            i = 0;
        }
        clock.Advance(bpm, beatsPerMeasure);
    }

    protected override void BeforeFirstFrame()
    {
        beatsPerMeasure = MeasureClock.BeatsPerMeasure;
        voices = AddVoicePair();
        organ = new DynamicOrgan(AddVoicePair(), AddVoicePair(), AddVoicePair(), Random, Log);
        audio_end = AddSource();
    }

    protected override void OnFrame()
    {
        Choir_Minor_Play();
        Medieval_Organ_Minor_Play();
        Medieval_Organ_Major_Play();
        Baroque_Organ_Major_Play();
        Baroque_Organ_Minor_Play();
        Baroque_Cello_Major_Play();
        Gregorian_Chant_Play();
        Dynamic_Organ_Play();
        if (playing is null or SacredLayer.DynamicOrgan) FadeDynamicOrgan();
    }

    private protected override void OnSelected(SacredLayer layer)
    {
        // The clock stands still while nothing plays. Going on from there would fire all missed phrases in a burst.
        var isStale = playing is null && clock.singleMeasureTime < Audio.Time;
        if (!first_run || isStale) clock.Start(Audio.Time);
        running = first_run = true;

        if (layer == SacredLayer.DynamicOrgan) organ.ResetVolumes();
        DetermineBPM();
    }

    /// <summary>
    /// While the turn is free a request is enough. Once it is taken requests no longer count, so a
    /// layer whose request is gone can still play its ending.
    /// </summary>
    private bool HasTurn(SacredLayer layer) => running && (playing is null ? RequestOf(layer) : playing == layer);

    private void PlayFixedLayer(SacredLayer layer)
    {
        if (!HasTurn(layer)) return;

        var piece = SacredPiece.Of[layer];
        var (now, pass) = (Audio.Time, piece.Pass);
        if (i == 0)
        {
            // The turn is claimed before the clock is asked, so a layer waiting for its first
            // measure cannot lose it to one that is offered the turn later.
            playing = layer;
            (phrases, endings) = piece.Music.Load(load);
        }
        if (!clock.IsDue(now)) return;

        if (pass.OnA.Has(i) || pass.OnB.Has(i))
        {
            if (RequestOf(layer)) voices[pass.OnA.Has(i)].PlayAt(now, phrases.Draw());
            else End(pass, endings.Draw());
        }

        Log.TraceCounter(piece.IsOrgan ? i : i + 1);
        i++;
        // Reached by a pass that ran its full length, requested or not. An ending forced at a
        // phrase start has set i to Ending, and the increment has moved it one past, so no second
        // ending sounds.
        if (i == pass.Ending) End(pass, endings.Draw());
        if (i == pass.Over)
        {
            // Handing over before the clock advances lets the tempo of a waiting layer set the
            // length of this last measure.
            if (!RequestOf(layer)) HandOver();
            i = 0;
        }

        clock.Advance(bpm, beatsPerMeasure);
        if (layer == SacredLayer.MedievalOrganMinor) Log.TraceClock(clock);
    }

    private void FadeDynamicOrgan()
    {
        if (dynamic_organ)
        {
            organ.Crossfade(Intensity, fadeout_speed * Time.Delta);
        }
        else if (dynamic_organ_isPlaying && Intensity is DynamicOrgan.Soft or DynamicOrgan.Medium or DynamicOrgan.High)
        {
            // At the default speed of 0.7 the step is about 0.23 per second, so a volume of 1
            // needs some 4.3 seconds to reach zero.
            if (organ.FadeOut(fadeout_speed / 3 * Time.Delta)) CloseDynamicOrgan();
        }
    }

    private void End(SacredPass pass, SoundClip? ending)
    {
        audio_end.PlayAt(Audio.Time, ending);
        i = pass.Ending;
    }

    private void CloseDynamicOrgan()
    {
        organ.Served = 0;
        first_run = false;
        i = 0;
        HandOver();
    }

    private void HandOver()
    {
        playing = null;
        DetermineBPM();
    }
}
