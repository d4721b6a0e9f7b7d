/*
 * Checks the two Velmora players, velmora_pro and velmora_demo, in how they move between moods,
 * ambient beds, levels, a background list and trigger zones. Tests open a player with a seed, act
 * on its buttons, dropdowns or zones, and compare recorded starts with exact times. Where the
 * outcome depends on the theme drawn, PlayingTheme first finds a seed that gives it. Most expected
 * times are sums of phrase lengths, so they follow from the tempo of each mood.
 */
namespace Mosswick.Tests;

public class VelmoraTests
{
    /// <summary>
    /// The background test reaches clip 10, so a folder needs at least eleven clips.
    /// </summary>
    private static (Stage Stage, T Player) Open<T>(int seed = 1) where T : VelmoraPlayer =>
        Stage.With<T>(seed, new FakeClips(11));

    /// <summary>Starts the music with seed after seed until its first phrase has the theme that a story needs.</summary>
    private static (Stage Stage, T Player) PlayingTheme<T>(int theme, Action<T> start) where T : VelmoraPlayer
    {
        for (var seed = 1; ; seed++)
        {
            var (stage, player) = Open<T>(seed);
            start(player);
            stage.RunUntil(2);
            if (stage.Starts[0].Index != theme) continue;
            stage.Starts.Clear();
            return (stage, player);
        }
    }

    /// <summary>
    /// A phrase starts its soft, medium and forte clips together, and the mix decides which is
    /// heard.
    /// </summary>
    private static (double, string)[] Phrase(double time, string mood) =>
        [(time, mood + "/soft"), (time, mood + "/med"), (time, mood + "/forte")];

    [Fact]
    public void A_mood_plays_one_theme_at_three_levels_and_the_next_mood_follows_its_phrase_at_its_own_tempo()
    {
        var (stage, score) = Open<velmora_pro>();
        score.Dark_onClick();
        stage.RunUntil(8);
        score.Heroic_onClick();
        stage.RunUntil(42);

        // Eight dark measures of 3 s end at 25 s, and eight heroic ones of 2 s at 41 s.
        stage.Heard([.. Phrase(1, "dark"), .. Phrase(25, "heroic"), .. Phrase(41, "heroic")]);
        Assert.All(stage.Starts.Chunk(3), phrase => Assert.Single(phrase.DistinctBy(start => start.Index)));
        Assert.Equal(["Soft", "Med", "Forte"], stage.Starts[..3].Select(start => start.Group));
        Assert.Equal(["The y int equals  8 80", "The y int equals  9 120", "The y int equals  2 120"], stage.Lines[7..10]);
    }

    /// <summary>
    /// Each row holds the length of one measure and the themes that have an ending. In Adventure
    /// the phrase ends at 1 + 8 * 2.4 = 20.2 s: theme 1 plays its ending there and the bed at 24.2
    /// s, while theme 0 has none and the bed comes at 22.2 s.
    /// </summary>
    [Theory]
    [InlineData("Adventure", 2.4, new[] { 1, 3, 5, 7 })]
    [InlineData("Dark", 3.0, new[] { 1, 4, 5, 7 })]
    [InlineData("Heroic", 2.0, new[] { 1, 2, 5 })]
    [InlineData("Battle", 240 / 140.0, new[] { 0, 1, 2, 4, 5, 6 })]
    [InlineData("Mysterious", 2.4, new[] { 1, 2, 5 })]
    [InlineData("Happy", 2.0, new[] { 1, 3, 5 })]
    [InlineData("Sad", 3.0, new[] { 1, 5 })]
    public void A_bed_follows_two_measures_after_an_ending_and_one_after_no_ending(string mood, double measure, int[] endSet)
    {
        for (var theme = 0; theme < 8; theme++)
        {
            var (stage, score) = PlayingTheme<velmora_pro>(theme, player =>
            {
                // Soft is pressed before the mood because Battle sets forte itself, which is why
                // its ending comes from the forte folder.
                player.Soft_onClick();
                // The name is built from the row, so a mood must match its button method letter
                // for letter.
                typeof(velmora_pro).GetMethod(mood + "_onClick")!.Invoke(player, null);
            });
            score.Ambiant_Dark_onClick();
            var end = 1 + 8 * measure;
            stage.RunUntil(end + 5);

            var endFolder = mood == "Battle" ? "battle/forte_end" : mood.ToLowerInvariant() + "/soft_end";
            if (!endSet.Contains(theme)) stage.Heard((end + 2, "ambiant/dark"));
            else
            {
                stage.Heard((end, endFolder), (end + 4, "ambiant/dark"));
                // In an ending folder clip 1 closes a phrase, while clip 0 serves as the way in
                // after a bed.
                Assert.Equal((1, "End"), (stage.Starts[0].Index, stage.Starts[0].Group));
            }
        }
    }

    [Fact]
    public void A_mood_after_a_bed_skips_the_rest_of_its_phrase_and_comes_in_by_a_way_in_of_four_measures()
    {
        var (stage, score) = Open<velmora_pro>();
        score.Ambiant_Light_onClick();
        stage.RunUntil(4);
        score.Adventure_onClick();
        score.Med_onClick();
        stage.RunUntil(18);

        // The bed takes 1.33 s to fall from -10 to -30 dB, and the next boundary after that is at 7 s.
        stage.Heard([(1, "ambiant/light"), (7, "adventure/med_end"), .. Phrase(16.6, "adventure")]);
        Assert.Equal(0, stage.Starts[1].Index);
    }

    [Fact]
    public void A_short_bed_chosen_late_in_a_long_beds_phrase_follows_it_and_repeats_every_four_measures()
    {
        var (stage, score) = Open<velmora_pro>();
        score.Ambiant_Light_onClick();
        stage.RunUntil(12);
        score.Ambiant_Harp_onClick();
        stage.RunUntil(28);
        score.Ambiant_Baroque_Guitar_onClick();
        stage.RunUntil(48);

        // The guitar's first measure was already under way at the harp's tempo.
        stage.Heard(
            (1, "ambiant/light"), (17, "ambiant/harp"), (26.6, "ambiant/harp"),
            (36.2, "ambiant/baroque_guitar"), (46.6, "ambiant/baroque_guitar"));
    }

    [Fact]
    public void A_stop_cuts_nothing_and_the_sad_mood_then_waits_for_a_level()
    {
        // Theme 0 of the happy mood has no ending, so nothing but the sad phrase may turn up in
        // the list.
        var (stage, score) = PlayingTheme<velmora_pro>(0, player => player.Happy_onClick());
        score.Stop_onClick();
        stage.RunUntil(5);
        score.Sad_onClick();
        stage.RunUntil(30);
        score.Soft_onClick();
        stage.RunUntil(32);

        stage.Heard(Phrase(31, "sad"));
        Assert.Empty(stage.Stops);
    }

    [Fact]
    public void A_new_level_hurries_in_and_eases_before_the_old_one_falls_but_battle_is_there_at_once()
    {
        var (stage, score) = Open<velmora_pro>();
        stage.RunUntil(10);
        score.Med_onClick();
        (double After, float Soft, float Med)[] expected =
            [(0.5, 0, -50), (1.17, 0, -10), (1.7, 0, -5.7f), (2.8, -15, 0), (8, -80, 0)];
        foreach (var (after, soft, med) in expected)
        {
            stage.RunUntil(10 + after);
            Assert.Equal(soft, stage.Mix["Soft"], 1.6f);
            Assert.Equal(med, stage.Mix["Med"], 1.6f);
        }

        score.Battle_onClick();
        stage.RunFor(1);
        Assert.Equal(0, stage.Mix["Forte"]);
        Assert.Equal(-15, stage.Mix["Med"], 0.5f);
    }

    [Fact]
    public void The_background_list_changes_the_sound_at_once_and_off_fades_it_before_stopping_it()
    {
        var (stage, demo) = Open<velmora_demo>();
        foreach (var (position, target) in new[] { -22, -15, -20, -15, -20, -20, -22, -22, -17, -15, -15 }.Index())
        {
            // Entry 0 of the list means off, so clip 0 belongs to entry 1.
            demo.Background_Dropdown!.Choose(position + 1);
            Assert.Equal(("background", position), (stage.Starts[^1].Folder, stage.Starts[^1].Index));
            stage.RunFor(10);
            Assert.Equal(target, stage.Mix["Background"], 0.5f);
        }

        stage.Stops.Clear();
        demo.Background_Dropdown!.Choose(0);
        stage.RunFor(10);
        // Eleven choices of 10 s end at 110 s. The remaining 3.67 s fit a fall of 55 dB, from -15
        // to -70, at 15 dB a second.
        Assert.Equal(110 + 55 / 15.0, Assert.Single(stage.Stops).Time, Stage.Slack);
    }

    [Fact]
    public void An_enemy_starts_the_score_at_forte_which_outlasts_it_by_five_seconds()
    {
        var (stage, score) = Open<velmora_pro>();
        // The starting position is kept because it is out of range, and putting the enemy back
        // there ends the encounter at 1 s.
        var away = score.enemy_1!.Position;
        (score.use_triggers, score.enemy_1.Position) = (true, score.Player!.Position + Vector3.UnitZ);
        stage.RunUntil(1);
        score.enemy_1.Position = away;
        stage.RunUntil(5.9);
        Assert.True(score.start && score.forte);
        stage.RunUntil(6.1);
        Assert.True(score.soft && !score.forte);
    }

    [Fact]
    public void The_light_beds_zone_undoes_every_other_choice_until_the_walker_has_left()
    {
        var (stage, score) = Open<velmora_pro>();
        stage.Enter<ambiant_collider>();
        stage.Step(5);
        // One frame is enough for the zone to take the choice back, since it sets its bed again
        // while the walker is inside.
        score.Heroic_onClick();
        stage.Step();
        Assert.True(score.ambiant_light && !score.heroic);

        stage.Enter<battle_collider>();
        stage.Step(5);
        Assert.True(score.battle && score.forte && !score.ambiant_light);
    }

    [Fact]
    public void In_the_demo_a_mood_waits_for_a_level_off_goes_idle_and_a_stop_is_final()
    {
        var (stage, demo) = Open<velmora_demo>();
        demo.Music_Dropdown!.Choose(6);
        stage.RunUntil(3);
        demo.Med_onClick();
        stage.RunUntil(7);
        demo.Music_Dropdown.Choose(0);
        stage.RunUntil(30);
        Assert.False(demo.start);

        demo.Music_Dropdown.Choose(8);
        demo.Soft_onClick();
        stage.RunUntil(32);
        demo.Stop_onClick();
        demo.Soft_onClick();
        stage.RunUntil(80);
        // Happy waits for the level at 3 s and dark for the one at 30 s. Without the final stop,
        // dark would come again at 55 s, well inside the run.
        stage.Heard([.. Phrase(4, "happy"), .. Phrase(31, "dark")]);
    }

    [Fact]
    public void In_the_demo_battle_is_not_heard_until_forte_stands_alone()
    {
        var (stage, demo) = Open<velmora_demo>();
        demo.Soft_onClick();
        stage.RunUntil(8);
        demo.Music_Dropdown!.Choose(9);
        stage.RunUntil(21);
        // Battle takes only the place of the forte clip, beside the soft and medium clips of
        // adventure, so it stays unheard while the forte level is at -80.
        stage.Heard([.. Phrase(1, "adventure"), .. Phrase(20.2, "adventure")[..2], (20.2, "battle/forte")]);
        Assert.Equal(-80, stage.Mix["Forte"], 1f);

        demo.Forte_onClick();
        stage.RunUntil(30);
        Assert.Equal(0, stage.Mix["Forte"], 1f);
    }

    [Fact]
    public void In_the_demo_a_bed_follows_a_theme_without_an_ending_at_once()
    {
        var (stage, demo) = PlayingTheme<velmora_demo>(2, player => player.Soft_onClick());
        demo.Music_Dropdown!.Choose(1);
        stage.RunUntil(25);
        // Here the bed comes right at the end of the phrase, where velmora_pro would wait one more
        // measure, until 22.2 s.
        stage.Heard((20.2, "ambiant/light"));
    }
}
