/*
 * Binds trigger zones to the two medieval battle scripts. An abstract class fixes which script a
 * zone talks to, and a sealed collider adds the one request it passes on, as a lambda over that
 * script. The zones keep no musical state, so what follows a request is decided by the script.
 */
namespace Mosswick.Music;

/// <summary>A zone of the peace/battle score.</summary>
public abstract class PeaceBattleZone(Action<Medieval_battle_music_script_pro> request)
    : TriggerZone<Medieval_battle_music_script_pro>(request)
{
    /// <summary>
    /// An alias of the inherited Target, so setting either changes both.
    /// </summary>
    public Medieval_battle_music_script_pro? medieval_pro_script { get => Target; set => Target = value; }
}

public sealed class Peace_collider() : PeaceBattleZone(score => score.Peace_onClick());
public sealed class Battle_collider() : PeaceBattleZone(score => score.Battle_onClick());
public sealed class Stop_collider() : PeaceBattleZone(score => score.Stop_onClick());

/// <summary>A zone of the loop switcher.</summary>
public abstract class LoopSwitcherZone(Action<Medieval_battle_music_script_lite> request)
    : TriggerZone<Medieval_battle_music_script_lite>(request)
{
    public Medieval_battle_music_script_lite? medieval_lite_script { get => Target; set => Target = value; }
}

public sealed class PeaceLite_collider() : LoopSwitcherZone(switcher => switcher.PeaceLite_onClick());
public sealed class BattleLite_collider() : LoopSwitcherZone(switcher => switcher.BattleLite_onClick());
public sealed class StopLite_collider() : LoopSwitcherZone(switcher => switcher.StopLite_onClick());
