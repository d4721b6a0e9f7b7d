/*
 * Ties the drum ensemble to two sample packs and gives each pack its own trigger zones. A player
 * class only passes its number to DrumEnsemble, which takes it as default tempo and root folder.
 * Each zone hands its base class a lambda that calls one request method on the player. The level,
 * style and stop requests only set flags, which the player acts on in its own frame update.
 */
namespace Mosswick.Music;

/// <summary>
/// TPlayer fixes the pack at compile time, so a zone of one pack cannot be given the other pack's
/// player.
/// </summary>
public abstract class DrumZone<TPlayer>(Action<TPlayer> request) : TriggerZone<TPlayer>(request) where TPlayer : DrumEnsemble
{
    public TPlayer? drums_script_object { get => Target; set => Target = value; }
}

public sealed class drums_script() : DrumEnsemble(130);

/// <summary>
/// While the player's use_player_distance is on, it sets its own level every frame, which
/// overwrites what a level zone asked for.
/// </summary>
public sealed class ambiant_drums_collider() : DrumZone<drums_script>(player => player.Ambiant_onClick());
public sealed class softer_drums_collider() : DrumZone<drums_script>(player => player.Softer_onClick());
public sealed class soft_drums_collider() : DrumZone<drums_script>(player => player.Soft_onClick());
public sealed class med_drums_collider() : DrumZone<drums_script>(player => player.Med_onClick());
public sealed class forte_drums_collider() : DrumZone<drums_script>(player => player.Forte_onClick());
/// <summary>
/// Once a level has sounded, a stop waits for a grid step to play the end clips. A level request
/// before it completes cancels it, because StartAt clears reset.
/// </summary>
public sealed class stop_drums_collider() : DrumZone<drums_script>(player => player.Reset_onClick());
/// <summary>
/// A style leaves the running structure alone and counts when the next one is chosen.
/// </summary>
public sealed class orchestral_collider() : DrumZone<drums_script>(player => player.Orchestral_onClick());
public sealed class ethnic_collider() : DrumZone<drums_script>(player => player.Ethnic_onClick());
public sealed class drums_solo_collider() : DrumZone<drums_script>(player => player.Drums_Solo_onClick());
public sealed class fast_tempo_drums_collider() : DrumZone<drums_script>(player => player.Fast_onClick());
public sealed class normal_tempo_drums_collider() : DrumZone<drums_script>(player => player.Normal_onClick());
public sealed class slow_tempo_drums_collider() : DrumZone<drums_script>(player => player.Slow_onClick());

/// <summary>
/// Looks up the same folder names under 150/, and shares the structures, so a score change is heard
/// in both packs.
/// </summary>
public sealed class drums_script_150() : DrumEnsemble(150);

public sealed class ambiant_drums_collider_150() : DrumZone<drums_script_150>(player => player.Ambiant_onClick());
public sealed class softer_drums_collider_150() : DrumZone<drums_script_150>(player => player.Softer_onClick());
public sealed class soft_drums_collider_150() : DrumZone<drums_script_150>(player => player.Soft_onClick());
public sealed class med_drums_collider_150() : DrumZone<drums_script_150>(player => player.Med_onClick());
public sealed class forte_drums_collider_150() : DrumZone<drums_script_150>(player => player.Forte_onClick());
public sealed class stop_drums_collider_150() : DrumZone<drums_script_150>(player => player.Reset_onClick());
public sealed class orchestral_collider_150() : DrumZone<drums_script_150>(player => player.Orchestral_onClick());
public sealed class ethnic_collider_150() : DrumZone<drums_script_150>(player => player.Ethnic_onClick());
/// <summary>
/// The solo style leads to one fixed structure, where the other two styles choose between a pair.
/// </summary>
public sealed class drums_solo_collider_150() : DrumZone<drums_script_150>(player => player.Drums_Solo_onClick());
public sealed class fast_tempo_drums_collider_150() : DrumZone<drums_script_150>(player => player.Fast_onClick());
public sealed class normal_drums_collider_150() : DrumZone<drums_script_150>(player => player.Normal_onClick());
public sealed class slow_tempo_drums_collider_150() : DrumZone<drums_script_150>(player => player.Slow_onClick());
