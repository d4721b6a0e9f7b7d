/*
 * Gives each looping piece a family of small trigger components, one for each request that can be
 * made of it. An abstract zone per piece binds TriggerZone to that piece's type and exposes the
 * target under the piece's own name. The sealed zones below it add no state or logic and differ
 * only in the handler their delegate calls. The level handlers end in LevelLoopTrack.Select and
 * the stop handlers clear the requests, so the audible change follows in the track's own frame
 * update.
 */
namespace Mosswick.Music;

public abstract class LirenzaZone(Action<lirenza> request) : TriggerZone<lirenza>(request)
{
    /// <summary>
    /// Reads and writes the base's Target and stores nothing itself, so the two names cannot
    /// disagree. The piece's type in the signature keeps another piece from being assigned.
    /// </summary>
    public lirenza? lirenza { get => Target; set => Target = value; }
}

/// <summary>
/// The delegate gets the track as its argument and captures nothing. It calls the handler instead
/// of setting the flag, because the handler also clears the other levels and restarts a released
/// piece.
/// </summary>
public sealed class lirenza_soft() : LirenzaZone(track => track.Soft_OnClick());
public sealed class lirenza_med() : LirenzaZone(track => track.Med_OnClick());
public sealed class lirenza_forte() : LirenzaZone(track => track.Forte_OnClick());
/// <summary>
/// Clears the requests without silencing anything at once. The track then lowers its levels frame
/// by frame and stops each stem once it is below -70.
/// </summary>
public sealed class lirenza_stop() : LirenzaZone(track => track.Stop_OnClick());

public abstract class BellomirZone(Action<bellomir> request) : TriggerZone<bellomir>(request)
{
    public bellomir? bellomir { get => Target; set => Target = value; }
}

public sealed class bellomir_soft() : BellomirZone(track => track.Soft_OnClick());
public sealed class bellomir_med() : BellomirZone(track => track.Med_OnClick());
public sealed class bellomir_forte() : BellomirZone(track => track.Forte_OnClick());
/// <summary>
/// If a stem has already been stopped when the next level is requested, that request restarts all
/// the stems together with the chosen level at full. Before that point the request leads back into
/// the crossfade.
/// </summary>
public sealed class bellomir_stop() : BellomirZone(track => track.Stop_OnClick());

public abstract class TwinkoraZone(Action<twinkora> request) : TriggerZone<twinkora>(request)
{
    public twinkora? twinkora { get => Target; set => Target = value; }
}

public sealed class twinkora_soft() : TwinkoraZone(track => track.Soft_OnClick());
public sealed class twinkora_med() : TwinkoraZone(track => track.Med_OnClick());
public sealed class twinkora_forte() : TwinkoraZone(track => track.Forte_OnClick());
/// <summary>
/// Needs the handler that FourLevelAngelTrack adds, so a piece derived directly from AngelTrack
/// could not have this zone.
/// </summary>
public sealed class twinkora_fortissimo() : TwinkoraZone(track => track.Fortissimo_OnClick());
public sealed class twinkora_stop() : TwinkoraZone(track => track.Stop_OnClick());

public abstract class SolvarineZone(Action<solvarine> request) : TriggerZone<solvarine>(request)
{
    public solvarine? solvarine { get => Target; set => Target = value; }
}

public sealed class solvarine_soft() : SolvarineZone(track => track.Soft_OnClick());
public sealed class solvarine_med() : SolvarineZone(track => track.Med_OnClick());
public sealed class solvarine_forte() : SolvarineZone(track => track.Forte_OnClick());
public sealed class solvarine_fortissimo() : SolvarineZone(track => track.Fortissimo_OnClick());
/// <summary>
/// Solvarine has five stems, so this level has a clip of its own, the fifth in the folder.
/// </summary>
public sealed class solvarine_sforzando() : SolvarineZone(track => track.Sforzando_OnClick());
public sealed class solvarine_stop() : SolvarineZone(track => track.Stop_OnClick());

public abstract class MiravetteZone(Action<miravette> request) : TriggerZone<miravette>(request)
{
    public miravette? miravette { get => Target; set => Target = value; }
}

public sealed class miravette_soft() : MiravetteZone(track => track.Soft_OnClick());
public sealed class miravette_med() : MiravetteZone(track => track.Med_OnClick());
public sealed class miravette_forte() : MiravetteZone(track => track.Forte_OnClick());
public sealed class miravette_fortissimo() : MiravetteZone(track => track.Fortissimo_OnClick());
public sealed class miravette_sforzando() : MiravetteZone(track => track.Sforzando_OnClick());
public sealed class miravette_stop() : MiravetteZone(track => track.Stop_OnClick());

/// <summary>
/// The zones for this piece stop at forte, which is the last level with a stem. The track would
/// accept the two louder levels, but they would select silence.
/// </summary>
public abstract class QuillabyZone(Action<quillaby> request) : TriggerZone<quillaby>(request)
{
    public quillaby? quillaby { get => Target; set => Target = value; }
}

public sealed class quillaby_soft() : QuillabyZone(track => track.Soft_OnClick());
public sealed class quillaby_med() : QuillabyZone(track => track.Med_OnClick());
public sealed class quillaby_forte() : QuillabyZone(track => track.Forte_OnClick());
public sealed class quillaby_stop() : QuillabyZone(track => track.Stop_OnClick());

/// <summary>
/// A demon piece shares no handler for fortissimo or sforzando with the angel pieces, since each
/// branch declares its own. The zones look alike because the names match, not because of a common
/// type.
/// </summary>
public abstract class Grendor1Zone(Action<grendor1> request) : TriggerZone<grendor1>(request)
{
    public grendor1? grendor1 { get => Target; set => Target = value; }
}

public sealed class grendor1_soft() : Grendor1Zone(track => track.Soft_OnClick());
public sealed class grendor1_med() : Grendor1Zone(track => track.Med_OnClick());
public sealed class grendor1_forte() : Grendor1Zone(track => track.Forte_OnClick());
public sealed class grendor1_fortissimo() : Grendor1Zone(track => track.Fortissimo_OnClick());
public sealed class grendor1_sforzando() : Grendor1Zone(track => track.Sforzando_OnClick());
public sealed class grendor1_stop() : Grendor1Zone(track => track.Stop_OnClick());

public abstract class Grendor2Zone(Action<grendor2> request) : TriggerZone<grendor2>(request)
{
    public grendor2? grendor2 { get => Target; set => Target = value; }
}

public sealed class grendor2_soft() : Grendor2Zone(track => track.Soft_OnClick());
public sealed class grendor2_med() : Grendor2Zone(track => track.Med_OnClick());
public sealed class grendor2_forte() : Grendor2Zone(track => track.Forte_OnClick());
public sealed class grendor2_fortissimo() : Grendor2Zone(track => track.Fortissimo_OnClick());
public sealed class grendor2_stop() : Grendor2Zone(track => track.Stop_OnClick());

public abstract class MorvanthZone(Action<morvanth> request) : TriggerZone<morvanth>(request)
{
    public morvanth? morvanth { get => Target; set => Target = value; }
}

public sealed class morvanth_soft() : MorvanthZone(track => track.Soft_OnClick());
public sealed class morvanth_med() : MorvanthZone(track => track.Med_OnClick());
public sealed class morvanth_forte() : MorvanthZone(track => track.Forte_OnClick());
public sealed class morvanth_fortissimo() : MorvanthZone(track => track.Fortissimo_OnClick());
public sealed class morvanth_sforzando() : MorvanthZone(track => track.Sforzando_OnClick());
public sealed class morvanth_stop() : MorvanthZone(track => track.Stop_OnClick());

/// <summary>
/// The loudest zone here is fortissimo, in step with the four stems of the piece. A sforzando
/// request would find a level without a clip.
/// </summary>
public abstract class OrvastenZone(Action<orvasten> request) : TriggerZone<orvasten>(request)
{
    public orvasten? orvasten { get => Target; set => Target = value; }
}

public sealed class orvasten_soft() : OrvastenZone(track => track.Soft_OnClick());
public sealed class orvasten_med() : OrvastenZone(track => track.Med_OnClick());
public sealed class orvasten_forte() : OrvastenZone(track => track.Forte_OnClick());
public sealed class orvasten_fortissimo() : OrvastenZone(track => track.Fortissimo_OnClick());
public sealed class orvasten_stop() : OrvastenZone(track => track.Stop_OnClick());

/// <summary>
/// Also has four stems, so its zones cover the same levels as those of orvasten.
/// </summary>
public abstract class ZeptoriaZone(Action<zeptoria> request) : TriggerZone<zeptoria>(request)
{
    public zeptoria? zeptoria { get => Target; set => Target = value; }
}

public sealed class zeptoria_soft() : ZeptoriaZone(track => track.Soft_OnClick());
public sealed class zeptoria_med() : ZeptoriaZone(track => track.Med_OnClick());
public sealed class zeptoria_forte() : ZeptoriaZone(track => track.Forte_OnClick());
public sealed class zeptoria_fortissimo() : ZeptoriaZone(track => track.Fortissimo_OnClick());
public sealed class zeptoria_stop() : ZeptoriaZone(track => track.Stop_OnClick());

/// <summary>
/// Loads the same folder as orvasten but is a type of its own, with its own request flags and
/// sources. A zone of this family therefore changes nothing on an orvasten track, and neither can
/// be assigned as the other's target.
/// </summary>
public abstract class KurnathaZone(Action<kurnatha> request) : TriggerZone<kurnatha>(request)
{
    public kurnatha? kurnatha { get => Target; set => Target = value; }
}

public sealed class kurnatha_soft() : KurnathaZone(track => track.Soft_OnClick());
public sealed class kurnatha_med() : KurnathaZone(track => track.Med_OnClick());
/// <summary>
/// Forte is the third and last stem of this piece, though its folder also serves a piece with four.
/// </summary>
public sealed class kurnatha_forte() : KurnathaZone(track => track.Forte_OnClick());
public sealed class kurnatha_stop() : KurnathaZone(track => track.Stop_OnClick());
