/*
 * Offers two playable versions of the battle score and the zones that operate the second one. Both
 * hand their forte settings to BattleScore, which does the playing; battle_pitch_bend also
 * overrides its two hooks, one for level requests and one for tempo. The tempo buttons only set
 * flags, and Pitch_Set reads them when the base class calls it.
 */
namespace Mosswick.Music;

/// <summary>The battle score on buttons alone. A level that is requested during a stop is lost.</summary>
public sealed class battle_master() : BattleScore(forteCeiling: MixerLevel.Full, forteGain: 1);

/// <summary>The battle score with tempo variants and a slightly gentler forte. A level request cancels a stop.</summary>
public sealed class battle_pitch_bend() : BattleScore(forteCeiling: -2, forteGain: 0.9f)
{
    private const float default_pitch = 1;

    public bool fast, normal, slow;

    public void Fast_onClick() => (fast, normal, slow) = (true, false, false);

    public void Normal_onClick() => (fast, normal, slow) = (false, true, false);

    public void Slow_onClick() => (fast, normal, slow) = (false, false, true);

    private protected override void Request(IntensityLevel level)
    {
        // With reset left set, WindDown would clear the level flags again in the same frame and
        // the request would have no effect.
        reset = false;
        base.Request(level);
    }

    private protected override void Pitch_Set()
    {
        if (TempoVariants.Requested(fast, slow, normal) is not { } variant) return;
        // Scales from the defaults and not from the current values, so repeated requests do not
        // add up. Tempo and pitch take the same variant, which keeps the clock in step with the
        // clips.
        bpm = variant.Scale(default_bpm);
        SetPitchOfAllSources(variant.Scale(default_pitch));
    }
}

public abstract class BattleZone(Action<battle_pitch_bend> request) : TriggerZone<battle_pitch_bend>(request)
{
    public battle_pitch_bend? battle_script { get => Target; set => Target = value; }
}

public sealed class soft_collider() : BattleZone(player => player.Soft_onClick());
public sealed class med_collider() : BattleZone(player => player.Med_onClick());
public sealed class forte_collider() : BattleZone(player => player.Forte_onClick());
public sealed class reset_collider() : BattleZone(player => player.Reset_onClick());
public sealed class fast_collider() : BattleZone(player => player.Fast_onClick());
public sealed class normal_collider() : BattleZone(player => player.Normal_onClick());
public sealed class slow_collider() : BattleZone(player => player.Slow_onClick());
