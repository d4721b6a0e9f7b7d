namespace Mosswick.Music;

internal enum HorrorMood
{
    None,
    Ambiant,
    Tension,
    Terror,
}

/// <summary>
/// The fader of the horror music. The mood says which layers may sound and their flags say which of those do. All fade at
/// once but the terror percussion, which comes and goes on grid boundaries.
/// </summary>
internal sealed class HorrorMoods(HorrorBand band)
{
    private bool start_terror_percs, end_terror_percs, terror_isPlaying;

    /// <summary>The full player holds at most one; a scene may set the demo's as it likes.</summary>
    public bool Ambiant, Tension, Terror;

    /// <summary>Sets one mood and clears the other two.</summary>
    public void Enter(HorrorMood mood) =>
        (Ambiant, Tension, Terror) = (mood == HorrorMood.Ambiant, mood == HorrorMood.Tension, mood == HorrorMood.Terror);

    public void Leave()
    {
        Enter(HorrorMood.None);
        band.TensionLong.Requested = false;
    }

    public static void Withdraw(HorrorLayer[] layers)
    {
        foreach (var layer in layers) layer.Requested = false;
    }

    /// <summary>The nine levels in the order in which they are pushed: the ambient synth, then tension's, then terror's.</summary>
    public MixerLevel[] Levels { get; } =
        [band.AmbiantSynth.Level, .. band.TensionLayers.Select(l => l.Level), .. band.TerrorLayers.Select(l => l.Level)];

    /// <summary>Out of the terror mood, a sounding percussion is ended at the next grid boundary.</summary>
    public void CheckRelease()
    {
        if (!Terror && terror_isPlaying && !band.TerrorPercs.IsSilent) end_terror_percs = true;
    }

    /// <param name="i">The measure counter, which says whether a percussion request may be booked.</param>
    public void Fade(int i, float rise, float fall)
    {
        FadeAmbiant(rise, fall);
        FadeTension(rise, fall);
        FadeTerror(i, rise, fall);
    }

    /// <summary>A grid boundary's first half. True when the percussion ended here.</summary>
    public bool EndPercussion(double now)
    {
        if (!end_terror_percs) return false;
        band.EndPercussion(now);
        end_terror_percs = band.TerrorPercs.Requested = false;
        return true;
    }

    /// <summary>A grid boundary's second half.</summary>
    public void StartPercussion(double now)
    {
        if (!start_terror_percs) return;
        band.StartPercussion(now);
        start_terror_percs = false;
    }

    public void CancelPercussion() => start_terror_percs = false;

    /// <summary>A frame of a reset: only the clock can end the percussion, so while it sounds the reset waits for it.</summary>
    /// <returns>Whether the reset may go on to complete.</returns>
    public bool Reset()
    {
        if (!band.TerrorPercs.IsSilent)
        {
            end_terror_percs = true;
            return false;
        }
        Leave();
        return true;
    }

    private void FadeAmbiant(float rise, float fall)
    {
        var synth = band.AmbiantSynth;
        if (Ambiant)
        {
            synth.Level.Rise(rise);
            return;
        }
        synth.Level.Fall(fall);
        if (synth.IsQuiet) synth.Requested = false;
    }

    private void FadeTension(float rise, float fall)
    {
        var layers = band.TensionLayers;
        if (Tension)
        {
            FollowRequests(layers, rise, fall);
            return;
        }
        FadeOut(layers, fall);
        var isOver = Ambiant ? Array.Exists(layers, layer => layer.IsQuiet) : AreQuiet(layers);
        if (isOver) Withdraw(layers);
    }

    private void FadeTerror(int i, float rise, float fall)
    {
        var layers = band.TerrorLayers;
        if (!Terror)
        {
            FadeOut(layers, fall);
            if (!AreQuiet(layers)) return;
            Withdraw(layers);
            terror_isPlaying = false;
            return;
        }

        FollowRequests(layers, rise, fall);
        if (i is 2 or 4) BookPercussion();
        foreach (var layer in layers)
            terror_isPlaying |= layer != band.TerrorBackground && layer.Level.Decibels > HorrorLayer.StopThreshold;
    }

    /// <summary>Asks the coming grid boundary to start or to end the percussion.</summary>
    private void BookPercussion()
    {
        var percs = band.TerrorPercs;
        if (percs.Requested && percs.Level.Decibels < MixerLevel.Full)
        {
            percs.Level.Decibels = MixerLevel.Full;
            start_terror_percs = true;
        }
        if (!percs.Requested && !percs.IsSilent) end_terror_percs = true;
    }

    private void FollowRequests(HorrorLayer[] layers, float rise, float fall)
    {
        foreach (var layer in layers)
        {
            if (layer == band.TerrorPercs) continue;
            if (layer.Requested) layer.Level.Rise(rise);
            else layer.Level.Fall(fall);
        }
    }

    private void FadeOut(HorrorLayer[] layers, float fall)
    {
        foreach (var layer in layers)
        {
            if (layer != band.TerrorPercs) layer.Level.Fall(fall);
        }
    }

    private static bool AreQuiet(HorrorLayer[] layers) => Array.TrueForAll(layers, layer => layer.IsQuiet);
}
