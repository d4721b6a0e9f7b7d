/*
 * Furnishes a demonstration scene for each stem player: its mixer, its zones and its buttons. The
 * methods run as callbacks of DemoScene.Of, after the player has been created and before
 * Demo.Finish places the zones and the bar. Synth and Orchestral fill their zones through Snapshot
 * and end in AddSteering, which adds the enemy and then calls AddButtons; Jukebox calls AddButtons
 * directly. Zones and buttons act on the one player that the Demo holds, and lit buttons read
 * their state back from it.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the seventeen synth packs, the jukebox and the orchestral mood player.</summary>
internal static class StemDemos
{
    /// <summary>Open to the ear. A cutoff glides at 750 Hz a second, so any higher would only delay the filtered zone.</summary>
    private const float ZoneCutoff = 12000;

    /// <summary>
    /// Indexed by the number of the Stem, so the order must be that of the enum and of the handlers
    /// in AddButtons.
    /// </summary>
    private static readonly string[] StemNames =
        ["Main", "Synth 1", "Synth 2", "Synth 3", "Synth 4", "Bass 1", "Bass 2", "Percs 1", "Percs 2"];

    public static DemoScene[] Scenes =>
    [
        Synth<electro_120_script, electro_120_trigger>(),
        Synth<electro_130_script, electro_130_trigger>(),
        Synth<electro_140_script, electro_140_trigger>(),
        Synth<electro_145_script, electro_145_trigger>(),
        Synth<electro_160_script, electro_160_trigger>(),
        Synth<happy_140_script, happy_140_trigger>(),
        Synth<happy_150_script, happy_150_trigger>(),
        Synth<strange1_script, strange1_trigger>(),
        Synth<strange2_script, strange2_trigger>(),
        Synth<strange3_script, strange3_trigger>(),
        Synth<synthwave_script, synthwave_universal_trigger>(),
        Synth<action1_script, action1_trigger>(),
        Synth<action2_script, action2_trigger>(),
        Synth<organ_script, organ_trigger>(),
        Synth<retro1_script, retro1_trigger>(),
        Synth<retro2_script, retro2_trigger>(),
        Synth<retro3_script, retro3_trigger>(),
        DemoScene.Of<synthwave_jukebox>(Jukebox),
        DemoScene.Of<orchestral_script>(Orchestral),
    ];

    /// <summary>
    /// The constraints tie a pack's trigger to its own player, so a mismatched pair does not
    /// compile. Each zone below needs a new TZone, because Snapshot writes into the one it is
    /// given.
    /// </summary>
    private static DemoScene Synth<TPlayer, TZone>()
        where TPlayer : SynthStemPlayer, new()
        where TZone : SnapshotZone<TPlayer>, new() => DemoScene.Of<TPlayer>(demo =>
    {
        demo.Describe(
            "Nine synth stems loop in step, and each zone mixes them anew. Walk into one, or switch stems by hand. "
            + "Filters glide slowly; a new tempo waits for a stop and a start.",
            leadIn: 2.8);
        demo.Player.synthwave_mixer = AddMixer(demo, new Room(0.45f, 0.25f));

        var full = demo.Zone(Snapshot(new TZone(), StemMix.Stems), "Full", Hues.Gold);
        demo.Zone(Snapshot(new TZone(), [Stem.Add_synth1, Stem.Add_synth2, Stem.Bass2]), "Sparse", Hues.Blue);
        // The range drops the first stem, and 500 Hz replaces the cutoff that Snapshot has just
        // given the others. At 750 Hz a second, the way down from 12000 takes 11500 / 750, about
        // 15 seconds.
        demo.Zone(Snapshot(new TZone(), StemMix.Stems[1..], stem => stem.Filter = 500), "Filtered", Hues.Teal);
        demo.Zone(Snapshot(new TZone(), StemMix.Stems, stem => stem.Flange = 0.9f), "Flanged", Hues.Violet);
        demo.Zone(Snapshot(new TZone(), StemMix.Stems, stem => stem.Disto = 0.7f), "Distorted", Hues.Red);
        demo.Zone(Snapshot(new TZone { stop_music = true }, []), "Stop", Hues.Stop);
        // Has to follow the last zone, because the middle is counted from the list: with Full
        // taken out five remain, and it goes back in at 5 / 2 = 2. PlaceZones gives index 2 of six
        // zones the angle 0.
        demo.Grounds.PutStraightAhead(full.Owner);
        AddSteering(demo, SteeringOf(demo.Player));
    });

    /// <summary>
    /// Touches neither zones nor Grounds.Walker, so HasWalker stays false, and the scene gets no
    /// walker and no lock on the cursor.
    /// </summary>
    private static void Jukebox(Demo<synthwave_jukebox> demo)
    {
        demo.Describe(
            "Plays by itself: a new pack every 90 measures, mixed anew on the way. Try Next pack, or switch stems: "
            + "one switched back on returns with the next mix, at most 17 measures on. "
            + "A new tempo waits for the next pack; a stop is final.",
            leadIn: 6.5);
        var jukebox = demo.Player;
        jukebox.synthwave_mixer = AddMixer(demo, new Room(0.45f, 0.25f));

        // The jukebox's own mixes give the levels, so a stem's button only sets its flag.
        AddButtons(demo, onStemOn: null);
        demo.Controls.Group(
            "",
            Button("Next pack", jukebox.Reset_onClick),
            Button("Stop", () => jukebox.stop_music = true, () => jukebox.stop_music),
            demo.Controls.Reload());
    }

    /// <summary>
    /// The callback given to AddSteering raises action only while tension, church and panic are all
    /// false. With church set, a stem's button leaves action as it was; with no mood set, it falls
    /// back on Action.
    /// </summary>
    private static void Orchestral(Demo<orchestral_script> demo)
    {
        demo.Describe(
            "An orchestra in four moods, on the first three stems (four in Panic). A mood is read only at a start: "
            + "to change it, walk through Stop first and then into the new mood.",
            leadIn: 2.8);
        var player = demo.Player;
        player.orchestral_mixer = AddMixer(demo, new Room(0.6f, 0.3f));
        demo.Grounds.UsesTwinWalker = true;

        var three = StemMix.Stems[..3];
        var action = demo.Zone(Snapshot(new orchestral_triggers { action_music = true }, three), "Action", Hues.Orange);
        demo.Zone(Snapshot(new orchestral_triggers { church_music = true }, three), "Church", Hues.Blue);
        demo.Zone(Snapshot(new orchestral_triggers { tension_music = true }, three), "Tension", Hues.Violet);
        demo.Zone(Snapshot(new orchestral_triggers { panic_music = true }, StemMix.Stems[..4]), "Panic", Hues.Red);
        demo.Zone(Snapshot(new orchestral_triggers { stop_music = true }, []), "Stop before\na new mood", Hues.Stop);
        demo.Grounds.PutStraightAhead(action.Owner);

        // No handler chooses a mood, and without one a start has no clips.
        AddSteering(demo, SteeringOf(player), () => player.action |= !(player.tension || player.church || player.panic));
    }

    /// <summary>The mixer of nine groups. The cutoffs start at 0 Hz, so the scene sets them on their way at once.</summary>
    private static MixerAsset AddMixer<TPlayer>(Demo<TPlayer> demo, Room room) where TPlayer : StemPlayer
    {
        demo.Player.Mix.OpenFilters();
        demo.Player.fade_fast = true;
        // The groups bear the enum's names, not the captions: the group is Add_synth1 where the
        // button says "Synth 1".
        return demo.Mixer(room, StemMix.Stems.Select(stem => new GroupSetup(stem.ToString(), HasEffects: true)));
    }

    /// <summary>
    /// Fills the given zone and returns that same zone, so the call fits inside demo.Zone. Stems
    /// outside the list keep the On value they had; the Stop zones pass an empty list and carry
    /// stop_music instead.
    /// </summary>
    private static SnapshotZone<TPlayer> Snapshot<TPlayer>(
        SnapshotZone<TPlayer> zone, Stem[] playing, Action<StemSetting>? shape = null)
        where TPlayer : StemPlayer
    {
        zone.fast_fade_speed = true;
        // Has to come before the second loop, or it would overwrite a cutoff set by shape. Stems
        // that are not playing get it too: Sparse turns three on, yet sets the filter of all.
        foreach (var stem in StemMix.Stems) zone.Mix[stem].Filter = ZoneCutoff;
        foreach (var stem in playing)
        {
            zone.Mix[stem].On = true;
            shape?.Invoke(zone.Mix[stem]);
        }
        return zone;
    }

    /// <summary>The enemy and the switch of a steered player, which keeps its thresholds and the switch's flag.</summary>
    private sealed record Steering(
        (int Ambiant, int Softer, int Soft, int Med) Triggers, Action<SceneObject, SceneObject> Follow,
        Func<bool> IsOn, Action<bool> Switch);

    /// <summary>
    /// The thresholds are copied when this runs, so a later change on the player moves no line on
    /// the ground. The switch goes through delegates instead, and so shows the flag as it stands.
    /// </summary>
    private static Steering SteeringOf(SynthStemPlayer p) => new(
        (p.trigger_ambiant, p.trigger_softer, p.trigger_soft, p.trigger_med),
        (walker, enemy) => (p.Player, p.Enemy1) = (walker, enemy),
        () => p.use_player_distance,
        on => p.use_player_distance = on);

    private static Steering SteeringOf(orchestral_script p) => new(
        (p.trigger_ambiant, p.trigger_softer, p.trigger_soft, p.trigger_med),
        (walker, enemy) => (p.Player, p.Enemy1) = (walker, enemy),
        () => p.use_player_distance,
        on => p.use_player_distance = on);

    /// <summary>
    /// The steering must come from the same player that demo holds: the buttons act on demo.Player,
    /// the enemy and the switch on the player inside the record.
    /// </summary>
    private static void AddSteering<TPlayer>(Demo<TPlayer> demo, Steering steering, Action? onStemOn = null)
        where TPlayer : StemPlayer
    {
        var player = demo.Player;
        var (ambiant, softer, soft, med) = steering.Triggers;
        steering.Follow(
            demo.Grounds.Walker,
            demo.Grounds.AddEnemy((ambiant, "-22 dB"), (softer, "-15 dB"), (soft, "-8 dB"), (med, "0 dB")));

        AddButtons(demo, () =>
        {
            player.start = true;
            onStemOn?.Invoke();
        });
        demo.Controls.Group(
            "",
            Button("Stop", player.Reset_onClick),
            Switch("Follow the enemy", steering.IsOn, steering.Switch));
    }

    /// <param name="onStemOn">What else a stem's button does; without it the button only calls its handler.</param>
    private static void AddButtons<TPlayer>(Demo<TPlayer> demo, Action? onStemOn) where TPlayer : StemPlayer
    {
        // The rows follow the Stem numbers, since (int)stem picks both the row and the caption. A
        // row out of place would make a button call another stem's handlers, while its light still
        // followed the stem it names.
        var (p, bar) = (demo.Player, demo.Controls);
        (Action On, Action Off)[] handlers =
        [
            (p.Main_synth_onClick, p.Main_synth_Stop_onClick),
            (p.Add_synth1_onClick, p.Add_synth1_Stop_onClick),
            (p.Add_synth2_onClick, p.Add_synth2_Stop_onClick),
            (p.Add_synth3_onClick, p.Add_synth3_Stop_onClick),
            (p.Add_synth4_onClick, p.Add_synth4_Stop_onClick),
            (p.Bass1_onClick, p.Bass1_Stop_onClick),
            (p.Bass2_onClick, p.Bass2_Stop_onClick),
            (p.Percs1_onClick, p.Percs1_Stop_onClick),
            (p.Percs2_onClick, p.Percs2_Stop_onClick),
        ];

        // A handler only sets its stem's flag; to be heard at once, the stem also needs a level to rise to.
        Button On(Stem stem) => Button(
            StemNames[(int)stem],
            onStemOn is null
                ? handlers[(int)stem].On
                : handlers[(int)stem].On + (() => p.Mix[stem].Volume = MixerLevel.Full) + onStemOn,
            () => p.Mix[stem].On);

        // With onStemOn given, a press runs three steps in the order they were added: the handler,
        // the full level, then onStemOn.
        bar.Group("On", [.. StemMix.Stems.Select(On)]);
        bar.NewRow();
        bar.Group("Off", [.. StemMix.Stems.Select(stem => Button(StemNames[(int)stem], handlers[(int)stem].Off))]);
        bar.NewRow();
        bar.Group(
            "Fade",
            Button("Slow", p.Fade_Slow_onClick, () => p.fade_slow),
            Button("Normal", p.Fade_Normal_onClick, () => p.fade_normal),
            Button("Fast", p.Fade_Fast_onClick, () => p.fade_fast));
        // No NewRow follows, so the caller's next group continues this row if it fits and wraps if
        // it does not.
        bar.TempoGroup(p);
    }
}
