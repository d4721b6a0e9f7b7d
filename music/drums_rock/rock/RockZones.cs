/*
 * Lets trigger zones steer the five rock players. Each zone hands its base class a lambda that
 * calls one click method of the target player. The soft, med and forte calls only set flags, which
 * the player serves at its next play point.
 */
namespace Mosswick.Music;

public abstract class Rock100Zone(Action<rock_100> request) : TriggerZone<rock_100>(request)
{
    /// <summary>
    /// Reads and writes Target itself, so the two properties can never name different players.
    /// </summary>
    public rock_100? rock_100_script { get => Target; set => Target = value; }
}

public sealed class soft_100() : Rock100Zone(rock => rock.Soft_onClick());
public sealed class med_100() : Rock100Zone(rock => rock.Med_onClick());
public sealed class forte_100() : Rock100Zone(rock => rock.Forte_onClick());
/// <summary>
/// Sets stop_music, after which the player clears the level flags on every frame, so a later soft,
/// med or forte zone cannot bring the music back.
/// </summary>
public sealed class stop_100() : Rock100Zone(rock => rock.Stop_onClick());

public abstract class Rock120Zone(Action<rock_120> request) : TriggerZone<rock_120>(request)
{
    public rock_120? rock_120_script { get => Target; set => Target = value; }
}

public sealed class soft_120() : Rock120Zone(rock => rock.Soft_onClick());
public sealed class med_120() : Rock120Zone(rock => rock.Med_onClick());
public sealed class forte_120() : Rock120Zone(rock => rock.Forte_onClick());
public sealed class stop_120() : Rock120Zone(rock => rock.Stop_onClick());

/// <summary>
/// The two 135 bpm tracks have separate player types, so the compiler keeps a zone of one from
/// taking the other's player.
/// </summary>
public abstract class Rock135AZone(Action<rock_A_135> request) : TriggerZone<rock_A_135>(request)
{
    public rock_A_135? rock_A_135_script { get => Target; set => Target = value; }
}

public sealed class soft_135A() : Rock135AZone(rock => rock.Soft_onClick());
public sealed class med_135A() : Rock135AZone(rock => rock.Med_onClick());
public sealed class forte_135A() : Rock135AZone(rock => rock.Forte_onClick());
public sealed class stop_135A() : Rock135AZone(rock => rock.Stop_onClick());

public abstract class Rock135BZone(Action<rock_B_135> request) : TriggerZone<rock_B_135>(request)
{
    public rock_B_135? rock_B_135_script { get => Target; set => Target = value; }
}

public sealed class soft_135B() : Rock135BZone(rock => rock.Soft_onClick());
public sealed class med_135B() : Rock135BZone(rock => rock.Med_onClick());
public sealed class forte_135B() : Rock135BZone(rock => rock.Forte_onClick());
public sealed class stop_135B() : Rock135BZone(rock => rock.Stop_onClick());

public abstract class Rock180Zone(Action<rock_180> request) : TriggerZone<rock_180>(request)
{
    public rock_180? rock_180_script { get => Target; set => Target = value; }
}

public sealed class soft_180() : Rock180Zone(rock => rock.Soft_onClick());
public sealed class med_180() : Rock180Zone(rock => rock.Med_onClick());
/// <summary>
/// If soft is playing and forte is requested during measure 6, it is served at count 9, where the
/// step up sets the counter to 1 and starts the loop.
/// </summary>
public sealed class forte_180() : Rock180Zone(rock => rock.Forte_onClick());
public sealed class stop_180() : Rock180Zone(rock => rock.Stop_onClick());
