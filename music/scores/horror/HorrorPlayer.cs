namespace Mosswick.Music;

/// <summary>
/// What the three horror players share: nine loops, an ending for the terror percussion, hits, and a measure clock whose
/// first boundary settles the clips and whose second starts the loops.
/// </summary>
public abstract class HorrorPlayer : MusicPlayer
{
    private const float bpm = 160;
    private const string HitsGroup = "hits";
    private const string TensionLongFolder = "random/tension/long";

    public MixerAsset? korvex_mixer;
    public bool hits, reset;

    private protected readonly HorrorLayer AmbiantSynth = new("random/ambiant/synth", "ambiant_synth");
    private protected readonly HorrorLayer TensionLong = new(TensionLongFolder, "tension_synth_long");
    private protected readonly HorrorLayer TensionShort = new("random/tension/short", "tension_synth_short");
    private protected readonly HorrorLayer TensionPercs = new("random/ambiant/percs", "tension_percs", volume: 0.5f);
    private protected readonly HorrorLayer TerrorLong = new("random/terror/long", "terror_synth_long");
    private protected readonly HorrorLayer TerrorBass = new("random/terror/bass", "terror_bass");
    private protected readonly HorrorLayer TerrorPercs = new("random/terror/percs", "terror_percs");
    private protected readonly HorrorLayer TerrorIntense = new("random/terror/intense", "terror_intense");
    private protected readonly HorrorLayer TerrorBackground = new(TensionLongFolder, "terror_background");
    private protected readonly HorrorLayer[] Loops;

    private protected SoundSource audio_terror_percs_end = null!;
    private protected bool start;

    /// <summary>The measure counter: 0 and 1 in the lead-in, then 2 and 3 by turns.</summary>
    private protected int i;

    private readonly MeasureClock clock = new();
    private SoundSource audio_hits = null!;
    private ClipBank AudioArray_terror_percs_end, AudioArray_audio_hits;
    private bool running;

    protected HorrorPlayer() => Loops =
    [
        AmbiantSynth, TensionLong, TensionShort, TensionPercs,
        TerrorLong, TerrorBass, TerrorPercs, TerrorIntense, TerrorBackground,
    ];

    protected override MixerAsset? Mixer => korvex_mixer;

    /// <summary>The clock step.</summary>
    public void Korvex_Play()
    {
        if (!running) return;

        var now = Audio.Time;
        var due = clock.IsDue(now);
        if (i == 0) ChooseClips();
        if (due && i > 0 && hits) PlayHit(now);
        if (due && i == 1) StartLoops(now);
        if (due && i is 2 or 4) OnGridBoundary(now);
        if (i == 4) i = 2;
        if (reset) OnReset();
        if (!due || !start) return;

        OnMeasureEnd();
        i++;
        clock.Advance(bpm);
    }

    /// <summary>Adds the eleven sources, the percussion's ending beside it, and lets the nine loops draw any clip.</summary>
    private protected void AddSources()
    {
        foreach (var layer in Loops)
        {
            layer.Source = AddSource();
            if (layer == TerrorPercs) audio_terror_percs_end = AddSource();
        }
        audio_hits = AddSource();

        foreach (var layer in Loops) layer.Source.Loop = true;
        foreach (var layer in Loops) layer.Patch = HorrorLayer.AnyPatch;
    }

    private protected void RouteSources()
    {
        foreach (var layer in Loops)
        {
            Route(layer.Source, layer.Level.Group);
            if (layer == TerrorPercs) Route(audio_terror_percs_end, HitsGroup);
        }
        Route(audio_hits, HitsGroup);
    }

    /// <param name="playing">The volumes at which the loops play, rather than silence until they start.</param>
    private protected void SetLoopVolumes(bool playing)
    {
        foreach (var layer in Loops) layer.Source.Volume = playing ? layer.Volume : 0;
    }

    /// <summary>Runs the clock while a start is requested. The first frame of a start only sets it.</summary>
    private protected void RunClock()
    {
        if (start) Korvex_Play();
        if (!start || running) return;

        clock.Start(Audio.Time);
        running = true;
    }

    /// <summary>The terror background plays the tension long clips, and so loads no folder of its own.</summary>
    private protected void LoadBanks()
    {
        AmbiantSynth.Bank = LoadBank(AmbiantSynth.Folder);
        TensionPercs.Bank = LoadBank(TensionPercs.Folder);
        TerrorBackground.Bank = TensionLong.Bank = LoadBank(TensionLong.Folder);
        TensionShort.Bank = LoadBank(TensionShort.Folder);
        TerrorLong.Bank = LoadBank(TerrorLong.Folder);
        TerrorBass.Bank = LoadBank(TerrorBass.Folder);
        TerrorPercs.Bank = LoadBank(TerrorPercs.Folder);
        AudioArray_terror_percs_end = LoadBank("random/terror/end");
        TerrorIntense.Bank = LoadBank(TerrorIntense.Folder);
        AudioArray_audio_hits = LoadBank("random/hits");
    }

    /// <summary>Loads the folders and draws the clips, among them the one hit that serves until the next start.</summary>
    private protected virtual void ChooseClips()
    {
        LoadBanks();
        ChooseLoops();
        ChooseHit();
    }

    private protected void ChooseLoops()
    {
        foreach (var layer in Loops)
        {
            if (layer == TerrorBackground) layer.Source.Clip = TensionLong.Source.Clip;
            else if (layer == TerrorPercs) audio_terror_percs_end.Clip = AudioArray_terror_percs_end[layer.ChooseClip()];
            else layer.ChooseClip();
        }
    }

    private protected void ChooseHit() => audio_hits.Clip = AudioArray_audio_hits.Draw();

    private protected virtual void PlayHit(double now)
    {
        audio_hits.PlayAt(now);
        hits = false;
    }

    /// <summary>Whether a layer starts at the second boundary.</summary>
    private protected virtual bool IsStem(HorrorLayer layer) => true;

    /// <summary>Every second boundary, from the third on.</summary>
    private protected virtual void OnGridBoundary(double now) { }

    /// <summary>Every frame of a running clock on which <see cref="reset"/> is set.</summary>
    private protected abstract void OnReset();

    /// <summary>Just before the counter advances.</summary>
    private protected virtual void OnMeasureEnd() => Log.Write($"The i int equals  {i}");

    private protected virtual void CompleteReset()
    {
        i = 0;
        reset = start = running = false;
    }

    private void StartLoops(double now)
    {
        foreach (var layer in Loops)
        {
            if (IsStem(layer)) layer.Source.PlayAt(now);
            layer.Source.Volume = layer.Volume;
        }
    }
}
