namespace Mosswick.Music;

/// <summary>
/// A horror player with three moods. The mood says which layers may sound and their flags say which of those do. All fade at
/// once but the terror percussion, which comes and goes on every second measure.
/// </summary>
public abstract class HorrorMoodPlayer : HorrorPlayer
{
    /// <summary>Decibels a second.</summary>
    public float fadein_speed = 60, fadeout_speed = 30;

    private protected readonly HorrorLayer[] TensionLayers, TerrorLayers;

    /// <summary>The moods. The full player holds at most one; a scene may set the demo's as it likes.</summary>
    private protected bool ambiantMood, tensionMood, terrorMood;

    private bool start_terror_percs, end_terror_percs, terror_isPlaying;

    protected HorrorMoodPlayer()
    {
        TensionLayers = [TensionLong, TensionShort, TensionPercs];
        TerrorLayers = [TerrorLong, TerrorBass, TerrorPercs, TerrorBackground, TerrorIntense];
    }

    private protected enum HorrorMood
    {
        None,
        Ambiant,
        Tension,
        Terror,
    }

    public bool tension_long_bool { get => TensionLong.Requested; set => TensionLong.Requested = value; }
    public bool tension_short_bool { get => TensionShort.Requested; set => TensionShort.Requested = value; }
    public bool tension_percs_bool { get => TensionPercs.Requested; set => TensionPercs.Requested = value; }
    public bool terror_long_bool { get => TerrorLong.Requested; set => TerrorLong.Requested = value; }
    public bool terror_bass_bool { get => TerrorBass.Requested; set => TerrorBass.Requested = value; }
    public bool terror_percs_bool { get => TerrorPercs.Requested; set => TerrorPercs.Requested = value; }
    public bool terror_intense_bool { get => TerrorIntense.Requested; set => TerrorIntense.Requested = value; }
    public bool terror_background_bool { get => TerrorBackground.Requested; set => TerrorBackground.Requested = value; }

    private float RiseStep => fadein_speed * Time.Delta;
    private float FallStep => fadeout_speed * Time.Delta;

    protected override void OnFrame()
    {
        Push(AmbiantSynth.Level);
        foreach (var layer in TensionLayers) Push(layer.Level);
        foreach (var layer in TerrorLayers) Push(layer.Level);

        RunClock();
        if (!terrorMood && terror_isPlaying && !TerrorPercs.IsSilent) end_terror_percs = true;

        FadeAmbiant();
        FadeTension();
        FadeTerror();
    }

    private protected static void Withdraw(HorrorLayer[] layers)
    {
        foreach (var layer in layers) layer.Requested = false;
    }

    private protected sealed override bool IsStem(HorrorLayer layer) => layer != TerrorPercs;

    private protected sealed override void OnGridBoundary(double now)
    {
        if (end_terror_percs)
        {
            audio_terror_percs_end.PlayAt(now);
            end_terror_percs = terror_percs_bool = false;
            TerrorPercs.Level.Decibels = MixerLevel.Silent;
            TerrorPercs.Source.Stop();
            if (reset)
            {
                LeaveMoods();
                CompleteReset();
            }
        }

        if (!start_terror_percs) return;
        TerrorPercs.Level.Decibels = MixerLevel.Full;
        TerrorPercs.Source.PlayAt(now);
        start_terror_percs = false;
    }

    /// <summary>Only the clock can end the percussion, so the clock runs on until it has.</summary>
    private protected sealed override void OnReset()
    {
        if (!TerrorPercs.IsSilent)
        {
            end_terror_percs = true;
            return;
        }
        LeaveMoods();
        if (CountDownReset()) CompleteReset();
    }

    /// <summary>Counts a frame of a reset that has no percussion to wait for. True when it may complete.</summary>
    private protected virtual bool CountDownReset() => true;

    private protected override void CompleteReset()
    {
        base.CompleteReset();
        start_terror_percs = false;
    }

    /// <summary>Sets one mood and clears the other two.</summary>
    private protected void EnterMood(HorrorMood mood) =>
        (ambiantMood, tensionMood, terrorMood) = (mood == HorrorMood.Ambiant, mood == HorrorMood.Tension, mood == HorrorMood.Terror);

    private void LeaveMoods()
    {
        EnterMood(HorrorMood.None);
        tension_long_bool = false;
    }

    private void FadeAmbiant()
    {
        if (ambiantMood)
        {
            AmbiantSynth.Level.Rise(RiseStep);
            return;
        }
        AmbiantSynth.Level.Fall(FallStep);
        if (AmbiantSynth.IsQuiet) AmbiantSynth.Requested = false;
    }

    private void FadeTension()
    {
        if (tensionMood)
        {
            FollowRequests(TensionLayers);
            return;
        }
        FadeOut(TensionLayers);
        var isOver = ambiantMood ? Array.Exists(TensionLayers, layer => layer.IsQuiet) : AreQuiet(TensionLayers);
        if (isOver) Withdraw(TensionLayers);
    }

    private void FadeTerror()
    {
        if (!terrorMood)
        {
            FadeOut(TerrorLayers);
            if (!AreQuiet(TerrorLayers)) return;
            Withdraw(TerrorLayers);
            terror_isPlaying = false;
            return;
        }

        FollowRequests(TerrorLayers);
        if (i is 2 or 4) BookPercussion();
        foreach (var layer in TerrorLayers)
            terror_isPlaying |= layer != TerrorBackground && layer.Level.Decibels > HorrorLayer.StopThreshold;
    }

    /// <summary>Asks the coming grid boundary to start or to end the percussion.</summary>
    private void BookPercussion()
    {
        if (terror_percs_bool && TerrorPercs.Level.Decibels < MixerLevel.Full)
        {
            TerrorPercs.Level.Decibels = MixerLevel.Full;
            start_terror_percs = true;
        }
        if (!terror_percs_bool && !TerrorPercs.IsSilent) end_terror_percs = true;
    }

    private void FollowRequests(HorrorLayer[] layers)
    {
        foreach (var layer in layers)
        {
            if (layer == TerrorPercs) continue;
            if (layer.Requested) layer.Level.Rise(RiseStep);
            else layer.Level.Fall(FallStep);
        }
    }

    private void FadeOut(HorrorLayer[] layers)
    {
        foreach (var layer in layers)
        {
            if (layer != TerrorPercs) layer.Level.Fall(FallStep);
        }
    }

    private static bool AreQuiet(HorrorLayer[] layers) => Array.TrueForAll(layers, layer => layer.IsQuiet);
}
