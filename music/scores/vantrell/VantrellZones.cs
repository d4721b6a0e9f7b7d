/*
 * Links trigger zones to the Vantrell player: each sealed class hands the shared base one request
 * on the player, and the vantrell_script property exposes the base's Target.
 */
namespace Mosswick.Music;

public abstract class VantrellZone(Action<vantrell_script> request) : TriggerZone<vantrell_script>(request)
{
    public vantrell_script? vantrell_script { get => Target; set => Target = value; }
}

public sealed class vantrell_soft_collider() : VantrellZone(player => player.Soft_OnClick());
public sealed class vantrell_med_collider() : VantrellZone(player => player.Med_OnClick());
public sealed class vantrell_forte_collider() : VantrellZone(player => player.Forte_OnClick());
/// <summary>
/// Unlike the level zones, this one does not start an idle piece.
/// </summary>
public sealed class vantrell_hits_collider() : VantrellZone(player => player.Hits_OnClick());
public sealed class vantrell_stop_collider() : VantrellZone(player => player.Stop_OnClick());
