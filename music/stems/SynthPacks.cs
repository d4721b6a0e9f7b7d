/*
 * Binds each music pack to a player type and a zone type, with no behaviour of its own. A player
 * class passes its clip folders to SynthStemPlayer as a Pack, and the matching trigger class
 * closes SynthZone over that player, so entering the zone copies its snapshot into that pack's
 * player. A new pack therefore needs one line in each list.
 */
namespace Mosswick.Music;

// The seventeen packs. All run at 130 bpm, whatever number their folders carry.
public sealed class electro_120_script() : SynthStemPlayer(Pack.At("electro_120"));
public sealed class electro_130_script() : SynthStemPlayer(Pack.At("electro_130"));
public sealed class electro_140_script() : SynthStemPlayer(Pack.At("electro_140"));
public sealed class electro_145_script() : SynthStemPlayer(Pack.At("electro_145"));
public sealed class electro_160_script() : SynthStemPlayer(Pack.At("electro_160"));
public sealed class happy_140_script() : SynthStemPlayer(Pack.At("happy_140"));
/// <summary>
/// Pack.At first gives all nine folders under the root, then one is swapped: Bass1 stays at
/// "happy_150/bass1", while Add_synth2 comes from "strange/add_synth2".
/// </summary>
public sealed class happy_150_script() : SynthStemPlayer(Pack.At("happy_150").WithFolder(Stem.Add_synth2, "strange/add_synth2"));
public sealed class strange1_script() : SynthStemPlayer(Pack.At("strange1"));
/// <summary>
/// Borrows the same folder as happy_150_script, so a change to the clips there is heard in both
/// packs.
/// </summary>
public sealed class strange2_script() : SynthStemPlayer(Pack.At("strange2").WithFolder(Stem.Add_synth2, "strange/add_synth2"));
public sealed class strange3_script() : SynthStemPlayer(Pack.At("strange3"));
/// <summary>
/// The folder is given by this string and not derived from the class name, so the two may differ.
/// </summary>
public sealed class synthwave_script() : SynthStemPlayer(Pack.At("custom"));
public sealed class action1_script() : SynthStemPlayer(Pack.At("action1"));
public sealed class action2_script() : SynthStemPlayer(Pack.At("action2"));
public sealed class organ_script() : SynthStemPlayer(Pack.At("organ"));
public sealed class retro1_script() : SynthStemPlayer(Pack.At("retro1"));
public sealed class retro2_script() : SynthStemPlayer(Pack.At("retro2"));
public sealed class retro3_script() : SynthStemPlayer(Pack.At("retro3"));

/// <summary>The zone of one synth pack.</summary>
public abstract class SynthZone<TPlayer> : SnapshotZone<TPlayer> where TPlayer : SynthStemPlayer
{
    /// <summary>
    /// Another name for Target that is the same in every pack's zone; only its type changes.
    /// </summary>
    public TPlayer? synthwave_script_object { get => Target; set => Target = value; }
}

/// <summary>
/// The type argument fixes the pairing at compile time: this zone cannot be given an
/// electro_130_script.
/// </summary>
public sealed class electro_120_trigger : SynthZone<electro_120_script>;
public sealed class electro_130_trigger : SynthZone<electro_130_script>;
public sealed class electro_140_trigger : SynthZone<electro_140_script>;
public sealed class electro_145_trigger : SynthZone<electro_145_script>;
public sealed class electro_160_trigger : SynthZone<electro_160_script>;
public sealed class happy_140_trigger : SynthZone<happy_140_script>;
public sealed class happy_150_trigger : SynthZone<happy_150_script>;
public sealed class strange1_trigger : SynthZone<strange1_script>;
public sealed class strange2_trigger : SynthZone<strange2_script>;
public sealed class strange3_trigger : SynthZone<strange3_script>;
/// <summary>
/// Despite its name, it accepts only the synthwave_script player.
/// </summary>
public sealed class synthwave_universal_trigger : SynthZone<synthwave_script>;
public sealed class action1_trigger : SynthZone<action1_script>;
public sealed class action2_trigger : SynthZone<action2_script>;
public sealed class organ_trigger : SynthZone<organ_script>;
public sealed class retro1_trigger : SynthZone<retro1_script>;
public sealed class retro2_trigger : SynthZone<retro2_script>;
public sealed class retro3_trigger : SynthZone<retro3_script>;
