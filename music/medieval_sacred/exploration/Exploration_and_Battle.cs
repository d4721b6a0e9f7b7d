/*
 * Runs a score on one mixer group, with a row counter that moves on a measure clock. A request
 * raises start and battle_music. Each frame then settles whether the score still sounds, moves the
 * group's level and, when the clock is due, puts the counter back on a timeline before
 * AmbiantBattle is called. StopAll drops battle_music but not start, so the timeline plays on
 * under the fade until the level passes StopThreshold.
 */
using static Mosswick.Music.ExplorationTimelines;

namespace Mosswick.Music;

/// <summary>The exploration/battle score on one mixer group, which fades in at a request and out after a stop.</summary>
public sealed class Exploration_and_Battle : ExplorationScore
{
    public MixerAsset? medieval_mixer;
    public bool start;
    public float fadeout_speed = 7, fadein_speed = 25;

    private const float StopThreshold = -60;

    private readonly MixerLevel ambiant_battle_vol = new("Ambiant_Battle");

    /// <summary>
    /// battle_music says that the score is wanted, battle_music_isPlaying that it is wanted or
    /// still fading, and first_run that this run has had its counter and clock set.
    /// </summary>
    private bool battle_music, battle_music_isPlaying, first_run;

    protected override MixerAsset? Mixer => medieval_mixer;

    private protected override string Group => ambiant_battle_vol.Group;

    public void StopAll()
    {
        // The base version is called directly, because the override below would raise battle_music
        // and start again.
        base.Request();
        battle_music = false;
    }

    protected override void OnFrame()
    {
        PlayConditions();
        Volume_Control();
        if (!start) return;

        if (!first_run)
        {
            (i, first_run) = (0, true);
            clock.Start(Audio.Time);
        }
        if (!clock.IsDue(Audio.Time)) return;

        KeepCounterOnTimeline();
        AmbiantBattle();
    }

    private protected override void Request(bool explore = false, bool toBattle = false, bool toExploration = false)
    {
        base.Request(explore, toBattle, toExploration);
        start = battle_music = true;
    }

    private void PlayConditions()
    {
        battle_music_isPlaying |= battle_music;
        // Takes effect on the frame after a fade has ended. With first_run cleared, the next
        // request begins at 0 on a restarted clock.
        if (!battle_music_isPlaying) start = first_run = false;
    }

    private void Volume_Control()
    {
        Push(ambiant_battle_vol);
        if (battle_music)
        {
            ambiant_battle_vol.Rise(fadein_speed * Time.Delta);
        }
        else if (battle_music_isPlaying)
        {
            ambiant_battle_vol.Fall(fadeout_speed * Time.Delta);
            if (ambiant_battle_vol.Decibels < StopThreshold)
                (battle_music_isPlaying, ambiant_battle_vol.Decibels, i) = (false, MixerLevel.Silent, 0);
        }
    }

    /// <summary>
    /// A request made during a transition, or for the mood that plays, can find the counter where its timeline has no
    /// rows.
    /// </summary>
    private void KeepCounterOnTimeline()
    {
        if (exploration && i > ExplorationLastRow) i = 0;
        if (exploration_end && i is (> ExplorationLastRow and < ExitMark) or > BattleIntroFollows) i = 0;
        // A battle that is ending goes to its last row, where the two checks above go back to 0.
        // ExitMark itself is left alone in both transitions.
        if (battle_end && i is (> BattleLastRow and < ExitMark) or > ExplorationFollows) i = BattleLastRow;
    }
}

/// <summary>A zone of the exploration/battle score.</summary>
public abstract class ExplorationZone(Action<Exploration_and_Battle> request) : TriggerZone<Exploration_and_Battle>(request)
{
    public Exploration_and_Battle? exploration_and_battle_script { get => Target; set => Target = value; }
}

public sealed class exploration_start_collider() : ExplorationZone(score => score.Exploration_Initial());
public sealed class transition_to_battle_collider() : ExplorationZone(score => score.ExplorationToBattle());
public sealed class transition_to_exploration_collider() : ExplorationZone(score => score.BattleToExploration());
public sealed class stop_collider() : ExplorationZone(score => score.StopAll());
