/*
 * Gives each trigger zone of the horror music one request handler of a Korvex_master. The base
 * passes the handler call on to TriggerZone, and the sealed classes differ only in that call, so
 * what a request does to mood and layers is decided in the player.
 */
namespace Mosswick.Music;

public abstract class HorrorZone(Action<Korvex_master> request) : TriggerZone<Korvex_master>(request)
{
    /// <summary>
    /// Another name for Target, so a player set under either name replaces the other.
    /// </summary>
    public Korvex_master? horror_script { get => Target; set => Target = value; }
}

public sealed class horror_ambiant() : HorrorZone(player => player.Ambiant_onClick());

public sealed class horror_tension() : HorrorZone(player => player.Tension_Basic_onClick());

public sealed class horror_tension_synth() : HorrorZone(player => player.Tension_Synth_onClick());

public sealed class horror_tension_percs() : HorrorZone(player => player.Tension_Percs_onClick());

public sealed class horror_terror() : HorrorZone(player => player.Terror_Basic_onClick());

public sealed class horror_terror_bass() : HorrorZone(player => player.Terror_Bass_onClick());

public sealed class horror_terror_intense() : HorrorZone(player => player.Terror_Intense_onClick());

public sealed class horror_terror_percs() : HorrorZone(player => player.Terror_Percs_onClick());

public sealed class horror_hits() : HorrorZone(player => player.Hits_onClick());

public sealed class horror_stop() : HorrorZone(player => player.Stop_Horror_onClick());
