/*
 * Furnishes two scenes of one battle score through a shared method, which sets the description,
 * the mixer, the level buttons and Stop. The first scene needs nothing more. The second then adds
 * zones for stop, level and tempo, and a group of tempo buttons.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the orchestral battle score.</summary>
internal static class BattleDemos
{
    /// <summary>
    /// Seven single groups come first, then four families of soft, med and forte, which makes 7 +
    /// 12 = 19. Both scenes build their mixers from this list, so a changed name reaches both.
    /// </summary>
    private static readonly string[] Groups =
    [
        "Bass", "Viola", "Violin", "Drums", "Snare", "Stinger", "Crash",
        "Melody_soft", "Melody_med", "Melody_forte", "Pad_soft", "Pad_med", "Pad_forte",
        "Main_pad_soft", "Main_pad_med", "Main_pad_forte", "Solo_soft", "Solo_med", "Solo_forte",
    ];

    public static DemoScene[] Scenes => [DemoScene.Of<battle_master>(Master), DemoScene.Of<battle_pitch_bend>(PitchBend)];

    private static void Master(Demo<battle_master> demo) => Furnish(
        demo,
        "An orchestral battle. Choose a level: tunes and pads follow at once, drums and strings at the next phrase. "
        + "While Stop is lit a level is ignored, so press it again afterwards.");

    private static void PitchBend(Demo<battle_pitch_bend> demo)
    {
        Furnish(
            demo,
            "An orchestral battle. Choose a level: tunes and pads follow at once; drums, strings, a new tempo and a stop "
            + "wait for the next phrase of four measures. A level cancels a stop.");

        // The order of these calls puts Forte in the middle, with three zones before it and three
        // after.
        demo.Zone(new reset_collider(), "Stop", Hues.Stop);
        demo.Zone(new soft_collider(), "Soft", Hues.Of(IntensityLevel.soft));
        demo.Zone(new med_collider(), "Med", Hues.Of(IntensityLevel.med));
        demo.Zone(new forte_collider(), "Forte", Hues.Of(IntensityLevel.forte));
        demo.Zone(new slow_collider(), "Slow", Hues.Tempo);
        demo.Zone(new normal_collider(), "Normal", Hues.Tempo);
        demo.Zone(new fast_collider(), "Fast", Hues.Tempo);

        var battle = demo.Player;
        demo.Controls.Group(
            "Tempo",
            Button("Slow", battle.Slow_onClick, () => battle.slow),
            Button("Normal", battle.Normal_onClick, () => battle.normal),
            Button("Fast", battle.Fast_onClick, () => battle.fast));
    }

    /// <summary>
    /// Only what both scores share belongs here. The description stays a parameter because a level
    /// is ignored during a stop in one scene and cancels the stop in the other.
    /// </summary>
    private static void Furnish<TPlayer>(Demo<TPlayer> demo, string description) where TPlayer : BattleScore
    {
        demo.Describe(description, leadIn: 2.7);
        var battle = demo.Player;
        battle.battle_mixer = demo.Mixer(new Room(0.62f, 0.32f), Groups.Select(group => new GroupSetup(group)));

        demo.Controls.Group(
            "Level",
            Button("Soft", battle.Soft_onClick, () => battle.soft),
            Button("Med", battle.Med_onClick, () => battle.med),
            Button("Forte", battle.Forte_onClick, () => battle.forte));
        // The light follows the player's reset flag. The first scene's description relies on it to
        // tell the listener when a level will be ignored.
        demo.Controls.Group("", Button("Stop", battle.Reset_onClick, () => battle.reset));
    }
}
