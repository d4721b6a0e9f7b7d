/*
 * Drives the rock players on a simulated clock and compares the clips they start, their mixer
 * levels and their stops with times worked out from the tempo. A test opens a stage, presses
 * buttons or enters zones, runs the clock on and then reads what the stage has recorded. Requests
 * act on whatever is playing at that moment, so the order of presses and runs is part of each
 * case. RunUntil takes a time on the stage clock, and music asked for at zero first sounds at
 * second 1.
 */
using static Mosswick.Music.IntensityLevel;

namespace Mosswick.Tests;

/// <summary>What the rock players start, and when. Which clips they choose is in <see cref="RockChoiceTests"/>.</summary>
public class RockPlayerTests
{
    /// <summary>
    /// Twenty seconds outlasts eight measures at 100 bpm (19.2 s), so a loop does not run dry
    /// before it is started again.
    /// </summary>
    private static readonly FakeClips Loops =
        new(folder => folder.EndsWith("_end", StringComparison.Ordinal) ? 6 : 1, seconds: 20);

    /// <summary>
    /// A measure at 100 bpm lasts 2.4 s, so the play point four measures after second 1 is 10.6. A
    /// drop from forte to soft then rests three measures, 10.6 + 7.2 = 17.8, and a drop from med
    /// rests two, giving 15.4. At 180 bpm the rests are four and three measures of 1.33 s.
    /// </summary>
    [Theory]
    [InlineData("rock_100", soft, med, 10.6, null, 10.6)]
    [InlineData("rock_100", med, forte, 10.6, null, 10.6)]
    [InlineData("rock_100", forte, med, 10.6, "forte_end", 10.6)]
    [InlineData("rock_100", forte, soft, 10.6, "forte_end", 17.8)]
    [InlineData("rock_100", med, soft, 10.6, "med_end", 15.4)]
    [InlineData("rock_120", forte, soft, 9, "forte_end", 15)]
    [InlineData("rock_180", forte, soft, 6.33, "forte_end", 11.67)]
    [InlineData("rock_180", med, soft, 6.33, "med_end", 10.33)]
    [InlineData("rock_A_135", forte, soft, 8.11, "forte_end", 13.44)]
    [InlineData("rock_B_135", med, soft, 8.11, "med_end", 11.67)]
    public void A_change_waits_for_the_play_point_and_a_drop_to_soft_rests(
        string track, IntensityLevel from, IntensityLevel to, double playPoint, string? ending, double nextLoop)
    {
        var (stage, rock) = Open(track, Loops);
        Press(rock, from);
        stage.RunUntil(5);
        Press(rock, to);
        stage.RunUntil(nextLoop + 4);
        // Solo starts are dropped from the record first, because the list given to Heard names
        // only loops and endings.
        stage.Starts.RemoveAll(start => start.Group == "Solo");

        (double, string)[] end = ending is null ? [] : [(playPoint, $"{track}/{ending}")];
        stage.Heard([(1, $"{track}/{from}"), .. end, (nextLoop, $"{track}/{to}")]);
    }

    /// <summary>
    /// Left alone, the rest after forte would last three measures, until 13.44. The request for med
    /// at second 9 ends it after two: 8.11 + 3.56 = 11.67.
    /// </summary>
    [Theory]
    [InlineData("rock_A_135")]
    [InlineData("rock_B_135")]
    public void At_135_bpm_a_louder_request_cuts_the_rest_short(string track)
    {
        var (stage, rock) = Open(track, Loops);
        rock.Forte_onClick();
        stage.RunUntil(5);
        rock.Soft_onClick();
        stage.RunUntil(9);
        rock.Med_onClick();
        stage.RunUntil(20);
        stage.Starts.RemoveAll(start => start.Group == "Solo");

        stage.Heard((1, $"{track}/forte"), (8.11, $"{track}/forte_end"), (11.67, $"{track}/med"));
    }

    /// <summary>
    /// The stop time counts from the press at second 2. For rock_100 that gives 2 + 10.6 + 0.4 =
    /// 13, the play point plus a short fade.
    /// </summary>
    [Theory]
    [InlineData("rock_100", 0, 10.6 + 0.4)]
    [InlineData("rock_120", -5, 9 + 0.375)]
    [InlineData("rock_A_135", -5, 8.11 + 7.5)]
    public void Soft_is_held_at_its_level_and_stopped_once_it_has_faded_under_the_next(string track, float hold, double stopped)
    {
        var (stage, rock) = Open(track, Loops);
        stage.RunUntil(2);
        rock.Soft_onClick();
        stage.RunUntil(7);
        Assert.Equal(hold, stage.Mix["Soft"]);

        rock.Med_onClick();
        stage.RunUntil(20);
        Assert.Equal(0, stage.Mix["Med"]);
        // Single also fails if anything besides the soft loop has been stopped by second 20.
        Assert.Equal(2 + stopped, Assert.Single(stage.Stops).Time, 0.6);
    }

    /// <summary>
    /// The loop comes round after eight measures, 1 + 19.2 = 20.2. The stop at 21 waits for the
    /// next measure, 20.2 + 2.4 = 22.6, and the two requests at 25 must add nothing by 40.
    /// </summary>
    [Fact]
    public void A_stop_ends_the_music_at_the_next_measure_and_for_good()
    {
        var (stage, rock) = Stage.With<rock_100>(clips: Loops);
        stage.Enter<med_100>();
        stage.RunUntil(21);
        stage.Enter<stop_100>();
        stage.RunUntil(25);
        rock.Forte_onClick();
        rock.use_triggers = true;
        stage.RunUntil(40);

        stage.Heard((1, "rock_100/med"), (20.2, "rock_100/med"), (22.6, "rock_100/med_end"));
        Assert.Equal(22.6, Assert.Single(stage.Stops).Time, Stage.Slack);
    }

    [Fact]
    public void An_enemy_brings_forte_at_once_and_it_holds_five_seconds_after_the_enemy_has_gone()
    {
        var (stage, rock) = Stage.With<rock_100>(clips: Loops);
        rock.use_triggers = true;
        // Places the enemy along X and lets frames pass, since the player has to run before its
        // flags follow the new distance.
        void Stand(float distance, double seconds)
        {
            rock.enemy_1!.Position = rock.Player!.Position + Vector3.UnitX * distance;
            stage.RunFor(seconds);
        }

        Stand(rock.trigger_med - 1, 0.05);
        Assert.True(rock.med && rock.start);
        // The threshold is strict: at exactly trigger_forte the level is still med, and one unit
        // nearer turns it to forte.
        Stand(rock.trigger_forte, 0.05);
        Assert.True(rock.med);
        Stand(rock.trigger_forte - 1, 0.05);
        Assert.True(rock.forte);
        Stand(rock.trigger_med + 1, 4.9);
        Assert.True(rock.forte);
        // 4.9 s and 0.2 s together pass the five seconds of hold. A distance of zero does not
        // count as a near enemy: the level falls to soft and nearest_enemy reads 5000.
        Stand(0, 0.2);
        Assert.True(rock.soft);
        Assert.Equal(5000, rock.nearest_enemy);
    }

    /// <summary>
    /// By second 10 the old loop is only silenced, at -80 dB, and still runs. The next press is
    /// what stops it, which is why the single stop falls at 10 and not at the ending at 9.
    /// </summary>
    [Fact]
    public void The_demo_ends_when_its_level_is_toggled_off_and_starts_again_without_the_old_loop()
    {
        var (stage, demo) = Stage.With<rock_demo>(clips: Loops);
        demo.Med_onClick();
        stage.RunUntil(2);
        demo.Med_onClick();
        stage.RunUntil(10);
        Assert.Equal(-80, stage.Mix["Med"]);
        Assert.Empty(stage.Stops);

        demo.Med_onClick();
        stage.RunUntil(15);
        stage.Heard((1, "rock_120/med"), (9, "rock_120/med_end"), (11, "rock_120/med"));
        Assert.Equal(10, Assert.Single(stage.Stops).Time, Stage.Slack);
    }

    /// <summary>
    /// After the reset a new request starts the loop and its ending together at 13, with the Med
    /// group left at -80, so only the ending can be heard.
    /// </summary>
    [Fact]
    public void After_a_reset_every_start_of_the_demo_is_only_an_ending()
    {
        var (stage, demo) = Stage.With<rock_demo>(clips: Loops);
        demo.Soft_onClick();
        stage.RunUntil(2);
        demo.Reset_onClick();
        stage.RunUntil(12);
        demo.Med_onClick();
        stage.RunUntil(40);

        stage.Heard((1, "rock_120/soft"), (9, "rock_120/soft_end"), (13, "rock_120/med"), (13, "rock_120/med_end"));
        Assert.Equal(-80, stage.Mix["Med"]);
    }

    internal static (Stage Stage, SteeredRockPlayer Rock) Open(string track, IClipLibrary clips, int seed = 1)
    {
        var stage = Stage.Open(track, seed, clips);
        stage.World.Prepare();
        return (stage, stage.The<SteeredRockPlayer>());
    }

    /// <summary>
    /// The level is used as an offset from soft, so soft, med and forte must stay consecutive and
    /// in this order in the enum.
    /// </summary>
    internal static void Press(SteeredRockPlayer rock, IntensityLevel level) =>
        new Action[] { rock.Soft_onClick, rock.Med_onClick, rock.Forte_onClick }[level - soft]();
}
