/*
 * Builds five scenes in which medieval music moves between peace and battle. Each builder
 * describes its scene, sets the sound, either with SoundsIn for the whole demo or with a mixer
 * given to the player, and then adds zones, buttons or both. Zones and buttons are two ways to
 * steer the same player. The two exploration scenes share their mood buttons through
 * AddMoodButtons, which works on the base type of both scores.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the medieval scores that go to battle and back.</summary>
internal static class MedievalBattleDemos
{
    /// <summary>The open country that the peace and battle scores cross; the drums and horns have a mixer of their own.</summary>
    private static readonly Room Field = new(0.55f, 0.3f);

    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<Medieval_battle_music_script_pro>(PeaceAndBattle),
        DemoScene.Of<Medieval_battle_music_script_lite>(LoopSwitcher),
        DemoScene.Of<Medieval_battle_drums_horn>(DrumsAndHorns),
        DemoScene.Of<Exploration_and_Battle>(Exploration),
        DemoScene.Of<Exploration_and_Battle_legacy>(LegacyExploration),
    ];

    /// <summary>
    /// The only scene here with an enemy to follow. Zones, buttons and the distance to the enemy
    /// all steer the one score, and the switch at the end decides whether the distance counts.
    /// </summary>
    private static void PeaceAndBattle(Demo<Medieval_battle_music_script_pro> demo)
    {
        demo.Describe(
            "Pipes, flutes and drums in peace and in battle; a change waits for the end of the phrase. Walk into a zone, "
            + "or follow the enemy. The score counts from the start, so you join it under way.",
            leadIn: 4.4,
            shortest: 2.7);
        demo.SoundsIn(Field);
        var score = demo.Player;

        demo.Zone(new Battle_collider(), "Battle", Hues.Red);
        demo.Zone(new Peace_collider(), "Peace", Hues.Green);
        demo.Zone(new Stop_collider(), "Stop", Hues.Stop);

        // Has to come before the enemy is added, since the band round the enemy is drawn with the
        // value read back from this member. Set later, it would leave the band at the old size.
        score.trigger_sensitivity = 15;
        score.Player = demo.Grounds.Walker;
        score.Enemy1 = demo.Grounds.AddEnemy((score.trigger_sensitivity, "Battle"));

        // Peace and Battle light up by the score's flags. Stop is given no such function, so it
        // has no state to show.
        demo.Controls.Group(
            "Mood",
            Button("Peace", score.Peace_onClick, () => score.PlayPeace_bool),
            Button("Battle", score.Battle_onClick, () => score.PlayBattle_bool),
            Button("Stop", score.Stop_onClick));
        demo.Controls.Group(
            "", Switch("Follow the enemy", () => score.use_player_distance, on => score.use_player_distance = on));
    }

    /// <summary>
    /// Needs no walker or enemy of its own: the zones and the three buttons are the only controls,
    /// and both lead to the switcher's moods.
    /// </summary>
    private static void LoopSwitcher(Demo<Medieval_battle_music_script_lite> demo)
    {
        demo.Describe(
            "Six whole pieces of peace and six of battle, in random order. Walk into a zone: the piece that plays fades "
            + "for five seconds, and then one of the new mood begins.",
            leadIn: 2.7);
        demo.SoundsIn(Field);
        var switcher = demo.Player;

        demo.Zone(new BattleLite_collider(), "Battle", Hues.Red);
        demo.Zone(new PeaceLite_collider(), "Peace", Hues.Green);
        demo.Zone(new StopLite_collider(), "Stop", Hues.Stop);

        demo.Controls.Group(
            "Mood",
            Button("Peace", switcher.PeaceLite_onClick, () => switcher.Peace),
            Button("Battle", switcher.BattleLite_onClick, () => switcher.Battle),
            Button("Stop", switcher.StopLite_onClick));
    }

    private static void DrumsAndHorns(Demo<Medieval_battle_drums_horn> demo)
    {
        demo.Describe(
            "War drums with horns or a fiddle, in steps of eight measures. Walk into Start. A new tempo waits for the next "
            + "step; a stop fades out.",
            leadIn: 2.6);
        var player = demo.Player;
        // Two groups, so that drums and melody can be set apart from each other. This mixer takes
        // the place of SoundsIn, which the players without a mixer member use.
        player.battle_mixer = demo.Mixer(new Room(0.55f, 0.28f), "Drums", "Melody");

        // Kept in a variable, unlike the other four zones, because the object that carries it is
        // moved further down.
        var start = demo.Zone(new BattleUpdate_collider(), "Start", Hues.Orange);
        demo.Zone(new SlowUpdate_collider(), "Slow", Hues.Tempo);
        demo.Zone(new NormalUpdate_collider(), "Normal", Hues.Tempo);
        demo.Zone(new FastUpdate_collider(), "Fast", Hues.Tempo);
        demo.Zone(new StopUpdate_collider(), "Stop", Hues.Stop);
        // Puts the Start zone in the walker's way, so that going straight on begins the music. It
        // needs the zone's owner, so the zone must have been added first.
        demo.Grounds.PutStraightAhead(start.Owner);

        demo.Controls.Group(
            "",
            Button("Start", player.Start_onClick, () => player.play),
            Button("Stop", player.Reset_onClick, () => player.reset));
        // The tempo buttons come ready made from the control bar, which only needs the player.
        // They offer by button what the Slow, Normal and Fast zones offer on foot.
        demo.Controls.TempoGroup(player);
    }

    private static void Exploration(Demo<Exploration_and_Battle> demo)
    {
        demo.Describe(
            "A quiet journey that can turn into a battle. Walk into Explore, then into the battle and back: each change "
            + "waits for the end of the phrase, and a bridge leads over.",
            leadIn: 1);
        var score = demo.Player;
        // One group carries the whole score, journey and battle alike, so the two cannot be
        // balanced against each other here.
        score.medieval_mixer = demo.Mixer(new Room(0.6f, 0.3f), "Ambiant_Battle");

        demo.Zone(new stop_collider(), "Stop", Hues.Stop);
        demo.Zone(new exploration_start_collider(), "Explore", Hues.Green);
        demo.Zone(new transition_to_battle_collider(), "Into battle", Hues.Red);
        demo.Zone(new transition_to_exploration_collider(), "Out of battle", Hues.Teal);

        AddMoodButtons(demo.Controls, score);
        // Stop stands apart from the shared mood buttons because only this score is stopped by a
        // call. The legacy scene offers a reload in the same place.
        demo.Controls.Group("", Button("Stop", score.StopAll));
    }

    private static void LegacyExploration(Demo<Exploration_and_Battle_legacy> demo)
    {
        demo.Describe(
            "The same journey and battle without fades or a stop. Its measures count from the start, so begin with "
            + "Explore from the top, and press it again if another button brings only silence.",
            leadIn: 1);
        // No zones are added here, so the buttons are the only way to steer this score.
        demo.SoundsIn(Field);
        AddMoodButtons(demo.Controls, demo.Player);
        demo.Controls.Group("", demo.Controls.Reload());
    }

    /// <summary>
    /// Takes the base type, so one set of buttons serves both scores. "Into battle" covers three
    /// flags in a row: it lights when exploration_end is set and stays lit through battle_start and
    /// battle, so the visitor sees one unbroken state. Once only battle_end is true, the light
    /// passes to "Out of battle". "Explore from the top" has no light, as "Explore" already shows
    /// that state.
    /// </summary>
    private static void AddMoodButtons(ControlBar bar, ExplorationScore score) => bar.Group(
        "Mood",
        Button("Explore from the top", score.Exploration_Initial),
        Button("Explore", score.Exploration, () => score.exploration),
        Button("Into battle", score.ExplorationToBattle, () => score.exploration_end || score.battle_start || score.battle),
        Button("Out of battle", score.BattleToExploration, () => score.battle_end));
}
