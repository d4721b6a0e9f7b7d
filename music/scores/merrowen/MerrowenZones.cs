/*
 * Links trigger zones to the Merrowen player: each sealed class hands the shared base one request
 * on the player, and the merrowen_script property exposes the base's Target.
 */
namespace Mosswick.Music;

public abstract class MerrowenZone(Action<merrowen_script> request) : TriggerZone<merrowen_script>(request)
{
    public merrowen_script? merrowen_script { get => Target; set => Target = value; }
}

public sealed class merrowen_soft() : MerrowenZone(player => player.Soft_onClick());
public sealed class merrowen_med() : MerrowenZone(player => player.Med_onClick());
public sealed class merrowen_fast() : MerrowenZone(player => player.Fast_onClick());
public sealed class merrowen_normal() : MerrowenZone(player => player.Normal_onClick());
public sealed class merrowen_slow() : MerrowenZone(player => player.Slow_onClick());
/// <summary>
/// Asks for an ending at a phrase start, not for silence at once.
/// </summary>
public sealed class merrowen_stop() : MerrowenZone(player => player.Reset_onClick());
