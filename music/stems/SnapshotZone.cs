/*
 * Lets a scene describe a complete mix on a zone and hand it to a player when the zone is entered.
 * The properties write into the zone's own Mix, and nothing reaches the player until OnEntered
 * runs. That method first passes on the fade choice and any stop request, then copies the mix,
 * then asks for a start if some stem is on. The player acts on these flags and targets in its own
 * frame step, so entering a zone moves no level by itself.
 */
namespace Mosswick.Music;

/// <summary>A zone that holds a whole mix and copies it into its stem player on every entry.</summary>
public abstract class SnapshotZone<TPlayer> : TriggerZone<TPlayer> where TPlayer : StemPlayer
{
    /// <summary>
    /// With none of these set, the player keeps the fade it already has.
    /// </summary>
    public bool slow_fade_speed, normal_fade_speed, fast_fade_speed;
    /// <summary>
    /// Raises the player's reset flag on entry, whether or not the zone also switches stems on.
    /// </summary>
    public bool stop_music;

    /// <summary>A scene may set these, but a zone never changes its player's tempo.</summary>
    public bool tempo_slow, tempo_normal, tempo_fast;

    /// <summary>The stem switches and the 34 targets, which the properties below name one by one.</summary>
    public StemMix Mix { get; } = new(MixerLevel.Full);

    /// <summary>
    /// Each switch counts twice on entry: it overwrites the player's switch for that stem, off as
    /// well as on, and one that is on also requests a start.
    /// </summary>
    public bool Main_synth_play { get => Mix[Stem.Main_synth].On; set => Mix[Stem.Main_synth].On = value; }
    public bool Add_synth1_play { get => Mix[Stem.Add_synth1].On; set => Mix[Stem.Add_synth1].On = value; }
    public bool Add_synth2_play { get => Mix[Stem.Add_synth2].On; set => Mix[Stem.Add_synth2].On = value; }
    public bool Add_synth3_play { get => Mix[Stem.Add_synth3].On; set => Mix[Stem.Add_synth3].On = value; }
    public bool Add_synth4_play { get => Mix[Stem.Add_synth4].On; set => Mix[Stem.Add_synth4].On = value; }
    public bool Bass1_play { get => Mix[Stem.Bass1].On; set => Mix[Stem.Bass1].On = value; }
    public bool Bass2_play { get => Mix[Stem.Bass2].On; set => Mix[Stem.Bass2].On = value; }
    public bool Percs1_play { get => Mix[Stem.Percs1].On; set => Mix[Stem.Percs1].On = value; }
    public bool Percs2_play { get => Mix[Stem.Percs2].On; set => Mix[Stem.Percs2].On = value; }

    /// <summary>
    /// Volumes begin at MixerLevel.Full, so a stem that is merely switched on asks for full level.
    /// A volume given to a stem that is off is copied too, but the player's fader replaces its copy
    /// with silence, while the snapshot here keeps its value for the next entry.
    /// </summary>
    public float Main_synth_volume { get => Mix[Stem.Main_synth].Volume; set => Mix[Stem.Main_synth].Volume = value; }
    public float Add_synth1_volume { get => Mix[Stem.Add_synth1].Volume; set => Mix[Stem.Add_synth1].Volume = value; }
    public float Add_synth2_volume { get => Mix[Stem.Add_synth2].Volume; set => Mix[Stem.Add_synth2].Volume = value; }
    public float Add_synth3_volume { get => Mix[Stem.Add_synth3].Volume; set => Mix[Stem.Add_synth3].Volume = value; }
    public float Add_synth4_volume { get => Mix[Stem.Add_synth4].Volume; set => Mix[Stem.Add_synth4].Volume = value; }
    public float Bass1_volume { get => Mix[Stem.Bass1].Volume; set => Mix[Stem.Bass1].Volume = value; }
    public float Bass2_volume { get => Mix[Stem.Bass2].Volume; set => Mix[Stem.Bass2].Volume = value; }
    public float Percs1_volume { get => Mix[Stem.Percs1].Volume; set => Mix[Stem.Percs1].Volume = value; }
    public float Percs2_volume { get => Mix[Stem.Percs2].Volume; set => Mix[Stem.Percs2].Volume = value; }

    /// <summary>
    /// Cutoffs begin at 0 hertz, not at StemSetting.Open, and are copied as they stand. A stem that
    /// is to sound unfiltered needs 22000 here. Percs1 and Percs2 have no such property because
    /// StemMix.HasFilter is false for them.
    /// </summary>
    public float Main_synth_filter { get => Mix[Stem.Main_synth].Filter; set => Mix[Stem.Main_synth].Filter = value; }
    public float Add_synth1_filter { get => Mix[Stem.Add_synth1].Filter; set => Mix[Stem.Add_synth1].Filter = value; }
    public float Add_synth2_filter { get => Mix[Stem.Add_synth2].Filter; set => Mix[Stem.Add_synth2].Filter = value; }
    public float Add_synth3_filter { get => Mix[Stem.Add_synth3].Filter; set => Mix[Stem.Add_synth3].Filter = value; }
    public float Add_synth4_filter { get => Mix[Stem.Add_synth4].Filter; set => Mix[Stem.Add_synth4].Filter = value; }
    public float Bass1_filter { get => Mix[Stem.Bass1].Filter; set => Mix[Stem.Bass1].Filter = value; }
    public float Bass2_filter { get => Mix[Stem.Bass2].Filter; set => Mix[Stem.Bass2].Filter = value; }

    /// <summary>
    /// Flange begins at 0, so a zone that leaves it alone takes the player's flange back down to
    /// none.
    /// </summary>
    public float Main_synth_flange { get => Mix[Stem.Main_synth].Flange; set => Mix[Stem.Main_synth].Flange = value; }
    public float Add_synth1_flange { get => Mix[Stem.Add_synth1].Flange; set => Mix[Stem.Add_synth1].Flange = value; }
    public float Add_synth2_flange { get => Mix[Stem.Add_synth2].Flange; set => Mix[Stem.Add_synth2].Flange = value; }
    public float Add_synth3_flange { get => Mix[Stem.Add_synth3].Flange; set => Mix[Stem.Add_synth3].Flange = value; }
    public float Add_synth4_flange { get => Mix[Stem.Add_synth4].Flange; set => Mix[Stem.Add_synth4].Flange = value; }
    public float Bass1_flange { get => Mix[Stem.Bass1].Flange; set => Mix[Stem.Bass1].Flange = value; }
    public float Bass2_flange { get => Mix[Stem.Bass2].Flange; set => Mix[Stem.Bass2].Flange = value; }
    public float Percs1_flange { get => Mix[Stem.Percs1].Flange; set => Mix[Stem.Percs1].Flange = value; }
    public float Percs2_flange { get => Mix[Stem.Percs2].Flange; set => Mix[Stem.Percs2].Flange = value; }

    /// <summary>
    /// These are copied to every player, but they are heard only where the player's fader lets
    /// distortion through.
    /// </summary>
    public float Main_synth_disto { get => Mix[Stem.Main_synth].Disto; set => Mix[Stem.Main_synth].Disto = value; }
    public float Add_synth1_disto { get => Mix[Stem.Add_synth1].Disto; set => Mix[Stem.Add_synth1].Disto = value; }
    public float Add_synth2_disto { get => Mix[Stem.Add_synth2].Disto; set => Mix[Stem.Add_synth2].Disto = value; }
    public float Add_synth3_disto { get => Mix[Stem.Add_synth3].Disto; set => Mix[Stem.Add_synth3].Disto = value; }
    public float Add_synth4_disto { get => Mix[Stem.Add_synth4].Disto; set => Mix[Stem.Add_synth4].Disto = value; }
    public float Bass1_disto { get => Mix[Stem.Bass1].Disto; set => Mix[Stem.Bass1].Disto = value; }
    public float Bass2_disto { get => Mix[Stem.Bass2].Disto; set => Mix[Stem.Bass2].Disto = value; }
    public float Percs1_disto { get => Mix[Stem.Percs1].Disto; set => Mix[Stem.Percs1].Disto = value; }
    public float Percs2_disto { get => Mix[Stem.Percs2].Disto; set => Mix[Stem.Percs2].Disto = value; }

    /// <summary>
    /// The base zone supplies the player that receives the snapshot.
    /// </summary>
    protected override void OnEntered(TPlayer player)
    {
        // Each call clears the other two fade flags, so the last true one wins: with slow and fast
        // both set, the player ends on fast.
        if (slow_fade_speed) player.Fade_Slow_onClick();
        if (normal_fade_speed) player.Fade_Normal_onClick();
        if (fast_fade_speed) player.Fade_Fast_onClick();
        // This only raises a flag. When the player later handles it through SwitchStemsOff, the
        // stems copied below are switched off as well.
        if (stop_music) player.Reset_onClick();

        // Copies values and not the object, so the player can change its targets afterwards
        // without altering this snapshot, and edits to the zone reach the player only on the next
        // entry.
        player.Mix.CopyFrom(Mix);
        // The |= can raise start but never lower it. A zone with only Bass1 on requests a start,
        // while a zone with all nine off leaves the flag as it was and so does not cancel an
        // earlier request.
        foreach (var stem in StemMix.Stems) player.start |= Mix[stem].On;
    }
}
