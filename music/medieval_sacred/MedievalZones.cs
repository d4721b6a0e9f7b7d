/*
 * Ties trigger zones to a medieval_master_script: each concrete zone hands its base class an
 * action that gets the player as its argument. Six zones ask for a mode, one clears the requests,
 * and collider_default has no action.
 */
namespace Mosswick.Music;

/// <summary>A zone of the medieval mode sequencer.</summary>
public abstract class MedievalZone(Action<medieval_master_script>? request) : TriggerZone<medieval_master_script>(request)
{
    /// <summary>
    /// Another name for Target, with no storage of its own.
    /// </summary>
    public medieval_master_script? medieval_script { get => Target; set => Target = value; }
}

public sealed class folk_dance_collider() : MedievalZone(player => player.Folk_Music_Play());
public sealed class church_music_collider() : MedievalZone(player => player.Church_Music_Play());
public sealed class lute_music_collider() : MedievalZone(player => player.Lute_Music_Play());
public sealed class flute_music_collider() : MedievalZone(player => player.Flute_Music_Play());
public sealed class harp_music_collider() : MedievalZone(player => player.Harp_Music_Play());
public sealed class gregorian_music_collider() : MedievalZone(player => player.Gregorian_Music_Play());
/// <summary>
/// Lowers the requests only; this call does not touch playing.
/// </summary>
public sealed class stop_medieval_music_collider() : MedievalZone(player => player.Stop_onClick());
public sealed class collider_default() : MedievalZone(request: null);
