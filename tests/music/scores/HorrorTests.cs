/*
 * Tests three horror players whose loops start together and are then made audible by mood, or
 * simply played, in the basic one. Requests wait for a grid of 1.5 seconds that begins at 1: the
 * loops enter on its second point, hits on the next point, and the terror drums on every other
 * one. Because silent stems go on running, Audible reads the mixer to tell which layers are heard,
 * while Heard checks the recorded starts. The tests reach the players through buttons, public
 * flags, or the position of the player among enemies.
 */
namespace Mosswick.Tests;

public class HorrorTests
{
    private const string Percs = "random/terror/percs";
    private const string End = "random/terror/end";
    private const string Hits = "random/hits";

    /// <summary>
    /// Listed in the order in which the stems start; the long tension folder stands twice because
    /// two layers play it.
    /// </summary>
    private static readonly string[] Stems =
    [
        "random/ambiant/synth", "random/tension/long", "random/tension/short", "random/ambiant/percs",
        "random/terror/long", "random/terror/bass", "random/terror/intense", "random/tension/long",
    ];

    private static (Stage Stage, T Player) Open<T>() where T : MusicPlayer => Stage.With<T>(clips: new FakeClips(16));

    private static IEnumerable<(double, string)> StemsAt(double time) => Stems.Select(folder => (time, folder));

    /// <summary>
    /// Levels down to -79 count as silent, since a fade may end just above the bottom. Names come
    /// in the order of the mixer, so expected strings must follow it.
    /// </summary>
    private static string Audible(Stage stage) =>
        string.Join(' ', stage.Mix.Where(level => level.Value > -79).Select(level => level.Key));

    [Fact]
    public void The_stems_start_at_the_second_boundary_hits_at_any_and_the_drums_come_and_go_at_every_other()
    {
        var (stage, horror) = Open<Korvex_master>();
        horror.terror_percs_0_7 = 5;
        horror.Hits_onClick();
        horror.Terror_Basic_onClick();
        stage.RunUntil(4.5);
        horror.Terror_Percs_onClick();
        horror.Hits_onClick();
        stage.RunUntil(7.2);
        horror.Ambiant_onClick();
        stage.RunUntil(9.9);
        // The drums keep full level up to the point at 10, where the end clip replaces them,
        // although another mood was asked for at 7.2.
        Assert.Equal(0, stage.Mix["terror_percs"]);
        stage.RunUntil(20);

        stage.Heard([(2.5, Hits), .. StemsAt(2.5), (5.5, Hits), (7, Percs), (10, End)]);
        // Start 0 is the hit, so 2 and 8 are the two stems from the long tension folder; they must
        // play the same clip.
        Assert.Equal(stage.Starts[2].Index, stage.Starts[8].Index);
        // The drums and their ending both take the index set in terror_percs_0_7, so the ending
        // fits the loop.
        Assert.Equal([5, 5], stage.Starts[^2..].Select(start => start.Index));
        Assert.Equal("ambiant_synth", Audible(stage));
        Assert.Empty(stage.Lines);
    }

    [Fact]
    public void A_basic_request_replaces_the_layers_and_the_others_add_to_their_own_mood()
    {
        var (stage, horror) = Open<Korvex_master>();
        (Action Press, string Layers)[] story =
        [
            (horror.Terror_Bass_onClick, "terror_bass"),
            (horror.Terror_Basic_onClick, "terror_synth_long terror_background"),
            (horror.Terror_Intense_onClick, "terror_synth_long terror_background terror_intense"),
            (horror.Tension_Synth_onClick, "tension_synth_short"),
            (horror.Tension_Percs_onClick, "tension_synth_short tension_percs"),
            (horror.Tension_Basic_onClick, "tension_synth_long"),
            (horror.Stop_Horror_onClick, ""),
        ];
        // The presses build on each other, so their order matters: bass is dropped by the basic
        // request that follows it, but intense is added to basic.
        foreach (var (press, layers) in story)
        {
            press();
            stage.RunFor(3);
            Assert.Equal(layers, Audible(stage));
        }

        stage.Starts.Clear();
        horror.Ambiant_onClick();
        stage.RunFor(3);
        // The seven presses took 21 seconds. After a full stop the stems start anew, 2.5 seconds
        // after the request, as at the opening.
        stage.Heard([.. StemsAt(23.5)]);
    }

    [Theory]
    [InlineData(6.5)] // The drums have been booked, but have not begun.
    [InlineData(7.2)] // The grid boundary is further off than the reset's own pause.
    [InlineData(9.5)]
    public void A_stop_never_leaves_the_drums_looping(double stopAt)
    {
        var (masterStage, master) = Open<Korvex_master>();
        master.Terror_Basic_onClick();
        Check(masterStage, master, master.Terror_Percs_onClick, master.Stop_Horror_onClick);

        var (demoStage, demo) = Open<Korvex_demo>();
        demo.Terror_Long_OnClick();
        // The drum button is a toggle, so the combined action first switches the drums off and
        // then resets, in that order.
        Check(demoStage, demo, demo.Terror_Percs_OnClick, (Action)demo.Terror_Percs_OnClick + demo.Reset_OnClick);

        void Check(Stage stage, HorrorMoodPlayer player, Action drums, Action stop)
        {
            stage.RunUntil(4.5);
            drums();
            stage.RunUntil(stopAt);
            stop();

            // Drums change only at 7, 10 and so on. A stop at 6.5 is met at 7, the moment the
            // drums were due, and the later stops at 10.
            var boundary = stopAt < 7 ? 7 : 10;
            stage.RunUntil(boundary + 0.1);
            Assert.False(player.reset);
            stage.RunUntil(20);
            // The end clip must be the last start up to 20, which shows that no drum loop came
            // back after it.
            Assert.Equal(End, stage.Starts[^1].Folder);
            Assert.Equal(boundary, stage.Starts[^1].Time, Stage.Slack);
            Assert.Equal("", Audible(stage));
        }
    }

    [Fact]
    public void Walking_past_the_lairs_raises_the_mood_at_once_and_the_last_enemy_holds_it_for_a_while()
    {
        var (stage, horror) = Open<Korvex_master>();
        horror.use_triggers = true;
        const string Hunted = "terror_synth_long terror_bass terror_percs terror_background terror_intense";
        (float Ahead, double Seconds, string Layers)[] walk =
        [
            (0, 4, "tension_synth_long"),
            (44, 4, "ambiant_synth"),
            (84, 4, "tension_synth_long tension_synth_short tension_percs"),
            (95, 4, "terror_synth_long terror_bass terror_background"),
            (117, 4, Hunted),
            (44, 2.9, Hunted),
            (44, 4, "ambiant_synth"),
        ];
        // The position carries over from step to step: back at 44, the hunted layers last at least
        // 2.9 seconds and have given way to ambient within 4 more.
        foreach (var (ahead, seconds, layers) in walk)
        {
            horror.Player!.Position = new Vector3(0, 1, ahead);
            stage.RunFor(seconds);
            Assert.Equal(layers, Audible(stage));
        }
        Assert.Empty(stage.Warnings);
    }

    [Fact]
    public void A_renamed_enemy_keeps_its_distance_a_destroyed_one_is_gone_and_a_hold_ends_with_the_sensing()
    {
        var (stage, horror) = Open<Korvex_master>();
        horror.use_triggers = true;
        var enemy = stage.Scene.Add("Mawtrol4", horror.Player!.Position + 3 * Vector3.UnitX);
        // One step lets the player find the enemy before it is renamed and moved; the distance
        // then stays at 3 although the object is far off.
        stage.Step();
        (enemy.Name, enemy.Position) = ("Harmless", 99 * Vector3.UnitX);
        stage.Step();
        Assert.Equal(3, horror.nearest_mawtrol);

        enemy.Destroy();
        stage.Step(2);
        horror.Ambiant_onClick();
        // The enemy is gone, but the mood it raised is still held, so the button has no effect
        // until sensing is switched off.
        Assert.True(horror.nearest_mawtrol > 100 && !horror.ambiant_long_bool);

        horror.use_triggers = false;
        stage.Step();
        horror.Ambiant_onClick();
        Assert.True(horror.ambiant_long_bool);
    }

    [Fact]
    public void The_spawners_share_four_digits()
    {
        var (stage, _) = Open<Korvex_master>();
        stage.RunUntil(4);
        // Each digit goes to one spawner: 0 is used by Mawtrol here, so no Grubbek may carry it.
        Assert.All(["Grubbek3", "Mawtrol0", "Tuskgrave1"], name => Assert.NotNull(stage.Scene.FindNamed(name)));
        Assert.Null(stage.Scene.FindNamed("Grubbek0"));
    }

    [Fact]
    public void The_demos_buttons_toggle_and_its_tension_flags_outlive_a_change_to_terror_but_not_to_ambient()
    {
        var (stage, demo) = Open<Korvex_demo>();
        demo.Tension_Long_OnClick();
        stage.RunUntil(3);
        demo.Terror_Bass_OnClick();
        stage.RunUntil(4);
        Assert.True(demo.tension_long_bool);
        demo.Ambiant_OnClick();
        stage.Step();
        Assert.False(demo.tension_long_bool);

        stage.RunUntil(7.5);
        Assert.Equal("ambiant_synth", Audible(stage));
        // The ambient line stands after count 1 because the button was pressed at 4 seconds. After
        // 3 the counter goes back to 2 and not to 0, so the opening counts do not return.
        Assert.Equal(
            [
                "The i int equals  0", "The i int equals  1", "the ambiant on click was executed and the start boolean is True",
                "The i int equals  2", "The i int equals  3", "The i int equals  2",
            ],
            stage.Lines);

        demo.Ambiant_OnClick();
        stage.RunFor(3);
        Assert.Equal("", Audible(stage));
    }

    [Fact]
    public void A_scene_may_hold_two_of_the_demos_moods_and_clearing_one_lets_only_its_own_layers_fall()
    {
        var (stage, demo) = Open<Korvex_demo>();
        demo.Tension_Long_OnClick();
        (demo.terror, demo.terror_bass_bool) = (true, true);
        stage.RunUntil(5);
        Assert.Equal("tension_synth_long terror_bass", Audible(stage));

        // Clearing the mood flag alone must also clear its layer flag, while the bass of the other
        // mood stays audible.
        demo.tension = false;
        stage.RunFor(3);
        Assert.Equal(("terror_bass", false), (Audible(stage), demo.tension_long_bool));
    }

    [Fact]
    public void The_basic_player_starts_all_nine_loops_repeats_one_hit_and_is_cut_off_by_a_reset()
    {
        var (stage, basic) = Open<Korvex_basic>();
        basic.start = basic.hits = true;
        stage.RunUntil(4.5);
        basic.hits = true;
        stage.RunUntil(6);
        basic.Reset_OnClick();
        stage.RunUntil(12);

        // The ninth loop is the drums, which start between the sixth and seventh stems.
        stage.Heard([(2.5, Hits), .. StemsAt(2.5).Take(6), (2.5, Percs), .. StemsAt(2.5).Skip(6), (5.5, Hits)]);
        Assert.Equal(stage.Starts[0].Index, stage.Starts[^1].Index);
        // The reset does not wait for the grid: all nine loops stop at 6, the moment it is
        // pressed.
        Assert.Equal(Enumerable.Repeat(6.0, 9), stage.Stops.Select(stop => stop.Time));
        Assert.Empty(stage.Mix);
    }
}
