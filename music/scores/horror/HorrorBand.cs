namespace Mosswick.Music;

/// <summary>
/// The eleven sources of the horror music and their clips: nine loops, the terror percussion's ending, and hits.
/// </summary>
internal sealed class HorrorBand
{
    private const string HitsGroup = "hits";
    private const string TensionLongFolder = "random/tension/long";

    public readonly HorrorLayer AmbiantSynth = new("random/ambiant/synth", "ambiant_synth");
    public readonly HorrorLayer TensionLong = new(TensionLongFolder, "tension_synth_long");
    public readonly HorrorLayer TensionShort = new("random/tension/short", "tension_synth_short");
    public readonly HorrorLayer TensionPercs = new("random/ambiant/percs", "tension_percs", volume: 0.5f);
    public readonly HorrorLayer TerrorLong = new("random/terror/long", "terror_synth_long");
    public readonly HorrorLayer TerrorBass = new("random/terror/bass", "terror_bass");
    public readonly HorrorLayer TerrorPercs = new("random/terror/percs", "terror_percs");
    public readonly HorrorLayer TerrorIntense = new("random/terror/intense", "terror_intense");
    public readonly HorrorLayer TerrorBackground = new(TensionLongFolder, "terror_background");

    private SoundSource audio_terror_percs_end = null!, audio_hits = null!;
    private ClipBank AudioArray_terror_percs_end, AudioArray_audio_hits;

    public HorrorBand()
    {
        Loops =
        [
            AmbiantSynth, TensionLong, TensionShort, TensionPercs,
            TerrorLong, TerrorBass, TerrorPercs, TerrorIntense, TerrorBackground,
        ];
        TensionLayers = [TensionLong, TensionShort, TensionPercs];
        TerrorLayers = [TerrorLong, TerrorBass, TerrorPercs, TerrorBackground, TerrorIntense];
    }

    public HorrorLayer[] Loops { get; }
    public HorrorLayer[] TensionLayers { get; }

    /// <summary>In the order in which their levels are pushed.</summary>
    public HorrorLayer[] TerrorLayers { get; }

    /// <summary>Adds the eleven sources, the percussion's ending beside it, and lets the nine loops draw any clip.</summary>
    public void AddSources(Func<SoundSource> addSource)
    {
        foreach (var layer in Loops)
        {
            layer.Source = addSource();
            if (layer == TerrorPercs) audio_terror_percs_end = addSource();
        }
        audio_hits = addSource();

        foreach (var layer in Loops) layer.Source.Loop = true;
        foreach (var layer in Loops) layer.Patch = HorrorLayer.AnyPatch;
    }

    public void RouteSources(Action<SoundSource, string> route)
    {
        foreach (var layer in Loops)
        {
            route(layer.Source, layer.Level.Group);
            if (layer == TerrorPercs) route(audio_terror_percs_end, HitsGroup);
        }
        route(audio_hits, HitsGroup);
    }

    /// <param name="playing">The volumes at which the loops play, rather than silence until they start.</param>
    public void SetLoopVolumes(bool playing)
    {
        foreach (var layer in Loops) layer.Source.Volume = playing ? layer.Volume : 0;
    }

    /// <summary>The terror background plays the tension long clips, and so loads no folder of its own.</summary>
    public void LoadBanks(Func<string, ClipBank> load)
    {
        AmbiantSynth.Bank = load(AmbiantSynth.Folder);
        TensionPercs.Bank = load(TensionPercs.Folder);
        TerrorBackground.Bank = TensionLong.Bank = load(TensionLong.Folder);
        TensionShort.Bank = load(TensionShort.Folder);
        TerrorLong.Bank = load(TerrorLong.Folder);
        TerrorBass.Bank = load(TerrorBass.Folder);
        TerrorPercs.Bank = load(TerrorPercs.Folder);
        AudioArray_terror_percs_end = load("random/terror/end");
        TerrorIntense.Bank = load(TerrorIntense.Folder);
        AudioArray_audio_hits = load("random/hits");
    }

    /// <summary>Draws the loops' clips; the percussion's ending goes with the percussion.</summary>
    public void ChooseLoops()
    {
        foreach (var layer in Loops)
        {
            if (layer == TerrorBackground) layer.Source.Clip = TensionLong.Source.Clip;
            else if (layer == TerrorPercs) audio_terror_percs_end.Clip = AudioArray_terror_percs_end[layer.ChooseClip()];
            else layer.ChooseClip();
        }
    }

    public void ChooseHit() => audio_hits.Clip = AudioArray_audio_hits.Draw();

    /// <summary>Loads the folders anew and draws every clip, the one hit that serves until the next start among them.</summary>
    public void SettleClips(Func<string, ClipBank> load)
    {
        LoadBanks(load);
        ChooseLoops();
        ChooseHit();
    }

    /// <returns>False, for the request that it serves.</returns>
    public bool PlayHit(double now)
    {
        audio_hits.PlayAt(now);
        return false;
    }

    /// <summary>The loops' common start, and then their volumes.</summary>
    /// <param name="withPercussion">The terror percussion starts with them, rather than on a grid boundary.</param>
    public void StartLoops(double now, bool withPercussion)
    {
        foreach (var layer in Loops)
        {
            if (withPercussion || layer != TerrorPercs) layer.Source.PlayAt(now);
            layer.Source.Volume = layer.Volume;
        }
    }

    public void StopLoops()
    {
        foreach (var layer in Loops) layer.Source.Stop();
    }

    public void EndPercussion(double now)
    {
        audio_terror_percs_end.PlayAt(now);
        TerrorPercs.Level.Decibels = MixerLevel.Silent;
        TerrorPercs.Source.Stop();
    }

    public void StartPercussion(double now)
    {
        TerrorPercs.Level.Decibels = MixerLevel.Full;
        TerrorPercs.Source.PlayAt(now);
    }
}
