/*
 * Turns requests into sound in two stages. Buttons, zones and scene properties only set flags and
 * the targets in Mix; a derived player's frame step reads them and calls the protected steps here.
 * AddStemSources must run before any step that touches a stem's source, and Begin sets the clock
 * before measures are counted. From then on, Assign and StartStems feed and start the sources,
 * while SetVolumes has to be called on each frame to carry the mixer toward Mix. Stopping goes
 * through ClearForStop, which fades by switching stems off, or through StopStems, which cuts the
 * sources.
 */
namespace Mosswick.Music;

/// <summary>
/// What the three stem players share: nine stems that start together and loop for ever, the mixer's 34 parameters moved
/// toward their targets on every frame, and what buttons, zones and the scene can ask under the names they bind to.
/// Each player states its own frame step and calls the steps here.
/// </summary>
public abstract class StemPlayer : MusicPlayer
{
    /// <summary>
    /// Both constants are scaled by the same tempo variant, which keeps the measure clock in step
    /// with the speed of the loops.
    /// </summary>
    private const float default_bpm = 130, default_pitch = 1;

    /// <summary>
    /// Requests that stay raised until the frame step deals with them: SwitchStemsOff lowers reset,
    /// and ClearForStop lowers both.
    /// </summary>
    public bool start, reset;
    /// <summary>
    /// The click methods keep just one of these true. If a scene sets several, the fader tests
    /// slow, normal and fast in that order, so fast wins. Until one has been set, the fader's
    /// speeds are zero.
    /// </summary>
    public bool fade_fast, fade_normal, fade_slow;
    public bool fast, normal, slow;

    /// <summary>
    /// Factors per second, read again on each frame. At 0.7 and a frame of 0.02 s the step factor
    /// is 0.014: a level 40 dB below its target rises 0.56 dB, a cutoff moves 7 Hz and a flange
    /// 0.0028. A falling level instead starts with a twentieth of the factor and speeds up.
    /// </summary>
    public float fadein_slow_speed = 0.3f, fadeout_slow_speed = 0.3f;
    public float fadein_normal_speed = 0.7f, fadeout_normal_speed = 0.7f;
    public float fadein_fast_speed = 1.5f, fadeout_fast_speed = 1.5f;

    /// <summary>The stem flags and the 34 targets, which the properties below name one by one.</summary>
    public StemMix Mix { get; } = new(MixerLevel.Silent);

    /// <summary>
    /// These hold no state of their own, so a button, a zone's copy and a scene write to the same
    /// switch and the last writer wins.
    /// </summary>
    public bool Main_synth { get => Mix[Stem.Main_synth].On; set => Mix[Stem.Main_synth].On = value; }
    public bool Add_synth1 { get => Mix[Stem.Add_synth1].On; set => Mix[Stem.Add_synth1].On = value; }
    public bool Add_synth2 { get => Mix[Stem.Add_synth2].On; set => Mix[Stem.Add_synth2].On = value; }
    public bool Add_synth3 { get => Mix[Stem.Add_synth3].On; set => Mix[Stem.Add_synth3].On = value; }
    public bool Add_synth4 { get => Mix[Stem.Add_synth4].On; set => Mix[Stem.Add_synth4].On = value; }
    public bool Bass1 { get => Mix[Stem.Bass1].On; set => Mix[Stem.Bass1].On = value; }
    public bool Bass2 { get => Mix[Stem.Bass2].On; set => Mix[Stem.Bass2].On = value; }
    public bool Percs1 { get => Mix[Stem.Percs1].On; set => Mix[Stem.Percs1].On = value; }
    public bool Percs2 { get => Mix[Stem.Percs2].On; set => Mix[Stem.Percs2].On = value; }

    /// <summary>
    /// While a stem is off, each SetVolumes call overwrites its volume target with silence. Set the
    /// switch and the volume before the same call, or the volume is lost.
    /// </summary>
    public float set_audio_main_synth_vol { get => Mix[Stem.Main_synth].Volume; set => Mix[Stem.Main_synth].Volume = value; }
    public float set_audio_add_synth1_vol { get => Mix[Stem.Add_synth1].Volume; set => Mix[Stem.Add_synth1].Volume = value; }
    public float set_audio_add_synth2_vol { get => Mix[Stem.Add_synth2].Volume; set => Mix[Stem.Add_synth2].Volume = value; }
    public float set_audio_add_synth3_vol { get => Mix[Stem.Add_synth3].Volume; set => Mix[Stem.Add_synth3].Volume = value; }
    public float set_audio_add_synth4_vol { get => Mix[Stem.Add_synth4].Volume; set => Mix[Stem.Add_synth4].Volume = value; }
    public float set_audio_bass1_vol { get => Mix[Stem.Bass1].Volume; set => Mix[Stem.Bass1].Volume = value; }
    public float set_audio_bass2_vol { get => Mix[Stem.Bass2].Volume; set => Mix[Stem.Bass2].Volume = value; }
    public float set_audio_percs1_vol { get => Mix[Stem.Percs1].Volume; set => Mix[Stem.Percs1].Volume = value; }
    public float set_audio_percs2_vol { get => Mix[Stem.Percs2].Volume; set => Mix[Stem.Percs2].Volume = value; }

    /// <summary>
    /// Seven cutoffs, as the percussion stems have none; with nine volumes, nine flanges and nine
    /// distortions they make up the 34 targets.
    /// </summary>
    public float set_audio_main_synth_filter { get => Mix[Stem.Main_synth].Filter; set => Mix[Stem.Main_synth].Filter = value; }
    public float set_audio_add_synth1_filter { get => Mix[Stem.Add_synth1].Filter; set => Mix[Stem.Add_synth1].Filter = value; }
    public float set_audio_add_synth2_filter { get => Mix[Stem.Add_synth2].Filter; set => Mix[Stem.Add_synth2].Filter = value; }
    public float set_audio_add_synth3_filter { get => Mix[Stem.Add_synth3].Filter; set => Mix[Stem.Add_synth3].Filter = value; }
    public float set_audio_add_synth4_filter { get => Mix[Stem.Add_synth4].Filter; set => Mix[Stem.Add_synth4].Filter = value; }
    public float set_audio_bass1_filter { get => Mix[Stem.Bass1].Filter; set => Mix[Stem.Bass1].Filter = value; }
    public float set_audio_bass2_filter { get => Mix[Stem.Bass2].Filter; set => Mix[Stem.Bass2].Filter = value; }

    public float set_audio_main_synth_flange { get => Mix[Stem.Main_synth].Flange; set => Mix[Stem.Main_synth].Flange = value; }
    public float set_audio_add_synth1_flange { get => Mix[Stem.Add_synth1].Flange; set => Mix[Stem.Add_synth1].Flange = value; }
    public float set_audio_add_synth2_flange { get => Mix[Stem.Add_synth2].Flange; set => Mix[Stem.Add_synth2].Flange = value; }
    public float set_audio_add_synth3_flange { get => Mix[Stem.Add_synth3].Flange; set => Mix[Stem.Add_synth3].Flange = value; }
    public float set_audio_add_synth4_flange { get => Mix[Stem.Add_synth4].Flange; set => Mix[Stem.Add_synth4].Flange = value; }
    public float set_audio_bass1_flange { get => Mix[Stem.Bass1].Flange; set => Mix[Stem.Bass1].Flange = value; }
    public float set_audio_bass2_flange { get => Mix[Stem.Bass2].Flange; set => Mix[Stem.Bass2].Flange = value; }
    public float set_audio_percs1_flange { get => Mix[Stem.Percs1].Flange; set => Mix[Stem.Percs1].Flange = value; }
    public float set_audio_percs2_flange { get => Mix[Stem.Percs2].Flange; set => Mix[Stem.Percs2].Flange = value; }

    /// <summary>
    /// In a player built with distorts false these still read back as set, but the fader resets its
    /// own distortion to 0 before each push.
    /// </summary>
    public float set_audio_main_synth_disto { get => Mix[Stem.Main_synth].Disto; set => Mix[Stem.Main_synth].Disto = value; }
    public float set_audio_add_synth1_disto { get => Mix[Stem.Add_synth1].Disto; set => Mix[Stem.Add_synth1].Disto = value; }
    public float set_audio_add_synth2_disto { get => Mix[Stem.Add_synth2].Disto; set => Mix[Stem.Add_synth2].Disto = value; }
    public float set_audio_add_synth3_disto { get => Mix[Stem.Add_synth3].Disto; set => Mix[Stem.Add_synth3].Disto = value; }
    public float set_audio_add_synth4_disto { get => Mix[Stem.Add_synth4].Disto; set => Mix[Stem.Add_synth4].Disto = value; }
    public float set_audio_bass1_disto { get => Mix[Stem.Bass1].Disto; set => Mix[Stem.Bass1].Disto = value; }
    public float set_audio_bass2_disto { get => Mix[Stem.Bass2].Disto; set => Mix[Stem.Bass2].Disto = value; }
    public float set_audio_percs1_disto { get => Mix[Stem.Percs1].Disto; set => Mix[Stem.Percs1].Disto = value; }
    public float set_audio_percs2_disto { get => Mix[Stem.Percs2].Disto; set => Mix[Stem.Percs2].Disto = value; }

    private protected readonly MeasureClock clock = new();
    /// <summary>
    /// Counts measure boundaries since Begin, and is put back to 0 by a stop.
    /// </summary>
    private protected int i;
    private protected bool running, first_run;

    private readonly StemFaders faders;
    /// <summary>
    /// Indexed by the numeric value of Stem, and empty until AddStemSources has filled it.
    /// </summary>
    private readonly SoundSource[] stemSources = new SoundSource[StemMix.Stems.Length];
    private TempoVariant variant;

    /// <param name="distorts">Whether the distortion targets reach the mixer.</param>
    private protected StemPlayer(bool distorts = true) => faders = new StemFaders(Push, distorts);

    /// <summary>
    /// Follows the variant that Pitch_Set last adopted, not the fast, normal and slow flags
    /// themselves.
    /// </summary>
    private protected float bpm => variant.Scale(default_bpm);

    /// <summary>The stem fader. It pushes before it moves, so the mixer gets each step one frame later.</summary>
    public void SetVolumes() => faders.Step(this, Time.Delta);

    public void Reset_onClick() => reset = true;

    public void Fade_Fast_onClick() => (fade_fast, fade_normal, fade_slow) = (true, false, false);
    public void Fade_Normal_onClick() => (fade_fast, fade_normal, fade_slow) = (false, true, false);
    public void Fade_Slow_onClick() => (fade_fast, fade_normal, fade_slow) = (false, false, true);

    /// <summary>
    /// Raises the switch only. A stem that was off during a SetVolumes call has silence as its
    /// target, so it also needs a new volume to be heard.
    /// </summary>
    public void Main_synth_onClick() => Main_synth = true;
    public void Add_synth1_onClick() => Add_synth1 = true;
    public void Add_synth2_onClick() => Add_synth2 = true;
    public void Add_synth3_onClick() => Add_synth3 = true;
    public void Add_synth4_onClick() => Add_synth4 = true;
    public void Bass1_onClick() => Bass1 = true;
    public void Bass2_onClick() => Bass2 = true;
    public void Percs1_onClick() => Percs1 = true;
    public void Percs2_onClick() => Percs2 = true;

    /// <summary>
    /// The source goes on looping while the fader takes its level down, so the stem is still in
    /// time with the others when it returns.
    /// </summary>
    public void Main_synth_Stop_onClick() => Main_synth = false;
    public void Add_synth1_Stop_onClick() => Add_synth1 = false;
    public void Add_synth2_Stop_onClick() => Add_synth2 = false;
    public void Add_synth3_Stop_onClick() => Add_synth3 = false;
    public void Add_synth4_Stop_onClick() => Add_synth4 = false;
    public void Bass1_Stop_onClick() => Bass1 = false;
    public void Bass2_Stop_onClick() => Bass2 = false;
    public void Percs1_Stop_onClick() => Percs1 = false;
    public void Percs2_Stop_onClick() => Percs2 = false;

    /// <summary>
    /// Changes flags only; pitch and bpm stay as they are until Pitch_Set runs.
    /// </summary>
    public void Fast_onClick() => (fast, normal, slow) = TempoVariants.FlagsFor(TempoVariant.Fast);
    public void Normal_onClick() => (fast, normal, slow) = TempoVariants.FlagsFor(TempoVariant.Normal);
    public void Slow_onClick() => (fast, normal, slow) = TempoVariants.FlagsFor(TempoVariant.Slow);

    /// <summary>Adds the nine looping stems, and a tenth source, routed and pitched like them, for which no pack has a clip.</summary>
    private protected void AddStemSources()
    {
        foreach (var stem in StemMix.Stems)
        {
            // The stem's name is also its mixer group, so renaming an enum member changes the name
            // passed here.
            stemSources[(int)stem] = AddSource(stem.ToString());
            stemSources[(int)stem].Loop = true;
        }
        AddSource(nameof(Stem.Percs1));
    }

    private protected void Pitch_Set()
    {
        // When no tempo is requested, the variant in force is kept.
        variant = TempoVariants.Requested(fast, slow, normal) ?? variant;
        SetPitchOfAllSources(variant.Scale(default_pitch));
    }

    /// <summary>A stop request that finds the player idle ends the stems at once.</summary>
    private protected void StopIfIdle()
    {
        // With start raised, the request is left for the player's running step to handle.
        if (start || !reset) return;
        StopStems();
        ClearForStop();
    }

    /// <summary>The steered players' measure counter: it folds from 4 back to 2, and a due boundary moves it on.</summary>
    private protected void CountMeasure(bool due)
    {
        // The fold comes before the due test, so it happens on the next frame even between
        // boundaries. From 3, a due boundary gives 4, the next frame makes it 2, and the next
        // boundary gives 3 again.
        if (i == 4) i = 2;
        if (!due) return;
        i++;
        clock.Advance(bpm);
    }

    /// <summary>Sets the clock on the frame that takes a start request.</summary>
    private protected void Begin()
    {
        running = true;
        // Measures are counted from this moment, so the counter has to return to 0 along with it.
        clock.Start(Audio.Time);
        i = 0;
    }

    /// <summary>Gives a stem its next clip. Without one it keeps the clip that it has.</summary>
    private protected void Assign(Stem stem, SoundClip? clip)
    {
        if (clip is not null) stemSources[(int)stem].Clip = clip;
    }

    private protected void StartStems(double now)
    {
        // One shared time for all nine keeps the loops aligned. Stems that are off start too,
        // silently, so they can be faded in later without a start of their own.
        foreach (var source in stemSources) source.PlayAt(now);
    }

    private protected void StopStems()
    {
        foreach (var source in stemSources) source.Stop();
    }

    /// <summary>Stops no source: the stems loop on while the fader takes them down.</summary>
    private protected void SwitchStemsOff()
    {
        // Leaves start and running alone, so a caller that wants the player to end must use
        // ClearForStop.
        i = 0;
        reset = false;
        foreach (var stem in StemMix.Stems) Mix[stem].On = false;
        // Replaces whichever fade was chosen before, so the fade-out runs at the normal speed.
        Fade_Normal_onClick();
    }

    private protected void ClearForStop()
    {
        SwitchStemsOff();
        first_run = start = running = false;
    }
}
