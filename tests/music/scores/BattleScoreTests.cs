/*
 * Runs two related battle scores phrase by phrase and checks their clips, gains, mixer levels and
 * tempo. Play picks a seed that draws the wanted structure, requests a level and stops half a
 * second after a chosen phrase, which is where most tests make their next request. TimeOf turns a
 * phrase number into seconds, At picks the starts that belong to that moment, and Told writes them
 * as text in the order they were made. Since a change of level takes effect at a phrase, tests
 * compare the phrase after the request.
 */
namespace Mosswick.Tests;

public class BattleScoreTests
{
    private const double Measure = 240.0 / 140;

    [Theory]
    [InlineData(true, 26, new[] { 28, 36, 56, 96 }, new[] { 40, 64 })]
    [InlineData(false, 29, new[] { 12, 60, 92 }, new[] { 24, 80 })]
    public void A_structure_repeats_with_its_clips_and_cues(bool first, int phrases, int[] stingers, int[] reversedCrashes)
    {
        // Phrases count from 0, so 2 * phrases - 1 is the last one of the second round: 51 for a
        // structure of 26.
        var (stage, _) = Play<battle_master>("Forte", untilPhrase: 2 * phrases - 1, first);

        List<int> MeasuresOf(string folder) =>
            [.. stage.Starts.Where(start => start.Folder == folder).Select(start => (int)Math.Round((start.Time - 1) / Measure))];
        // The second round repeats each cue one structure later; with 26 phrases of four measures,
        // the cue on 28 returns on 132.
        Assert.Equal([.. stingers, .. stingers.Select(cue => cue + 4 * phrases)], MeasuresOf("forte/stringers"));
        Assert.Equal([.. reversedCrashes, .. reversedCrashes.Select(cue => cue + 4 * phrases)], MeasuresOf("forte/revcrash"));
        // Compares folder and clip index for each phrase with its twin in the next round, which
        // shows that the random choice is made once and kept.
        Assert.All(Enumerable.Range(0, phrases), phrase => Assert.Equal(
            At(stage, phrase).Select(start => (start.Folder, start.Index)),
            At(stage, phrases + phrase).Select(start => (start.Folder, start.Index))));
    }

    [Theory]
    [InlineData("Soft", "soft/bass 1, soft/viola 1, soft/end_loops 1, soft/drums 1")]
    [InlineData("Med", "med/bass 1, med/viola 1, med/end_loops 0.9, med/drums 1")]
    [InlineData("Forte", "forte/bass 1, forte/viola 1, forte/end_loops 1, forte/snare 1, forte/drums_fast 1")]
    public void Single_parts_play_at_one_level_and_layered_parts_at_all_three(string level, string singles)
    {
        // Splits one phrase into melody and other parts; the lookup gives an empty group, not an
        // error, for a key that is absent.
        var phrase = At(Play<battle_master>(level, untilPhrase: 18).Stage, 18).ToLookup(start => start.Group!.Contains("Melody"));

        Assert.Equal(singles, Told(phrase[false]));
        Assert.Equal("soft/melody 1, med/melody 1, forte/melody 1", Told(phrase[true]));
        // The three melody levels must use the same clip index, or a change of level in the mixer
        // would move to another tune.
        Assert.Single(phrase[true].DistinctBy(start => start.Index));
    }

    [Theory]
    [InlineData("Forte", "Soft", 1, "forte/end_loops 0.5, forte/end_drums 0.5")]
    [InlineData("Forte", "Med", 1, "forte/end_loops 0.5, forte/end_drums 0.5")]
    [InlineData("Med", "Soft", 1, "med/end_loops 0.6, med/end_drums 0.6")]
    [InlineData("Forte", "Soft", 23, "forte/end_drums 0.5")]
    [InlineData("Forte", "Med", 23, "")]
    [InlineData("Soft", "Forte", 1, "")]
    public void A_drop_gives_the_louder_level_a_tail_at_the_next_phrase(string from, string to, int phrase, string tails)
    {
        // Stops just after the phrase before the one under test, so the request has nearly a whole
        // phrase to wait for its effect.
        var (stage, _) = Play<battle_master>(from, phrase - 1);
        stage.Play([$"0 call battle_master.{to}_onClick"]);
        stage.RunUntil(After(phrase));

        Assert.Equal(tails, Told(At(stage, phrase).Where(start => start.Folder.Contains("end_"))));
        // Passes without checking anything in the rows that expect no drum tail.
        Assert.All(At(stage, phrase).Where(start => start.Folder.Contains("end_drums")), start => Assert.Equal(2, start.Index));
    }

    [Fact]
    public void The_old_variant_holds_until_the_new_one_has_passed_the_gate()
    {
        var (stage, battle) = Play<battle_master>("Forte", untilPhrase: 2);
        battle.Soft_onClick();
        stage.RunFor(2.1);
        // After 2.1 seconds the old variant is still at full level; it starts to fall only once
        // the new one is well on its way up, so the melody has no gap.
        Assert.Equal(0, stage.Mix["Melody_forte"]);
        stage.RunFor(1.1);
        Assert.Equal(0, stage.Mix["Melody_soft"], 0.6);
        Assert.Equal(-15, stage.Mix["Melody_forte"], 0.6);

        stage.RunFor(5);
        // Turns back while forte is still fading, so its level must rise from where it stands.
        battle.Forte_onClick();
        stage.RunFor(1);
        Assert.Equal(-29 + 13, stage.Mix["Melody_forte"], 0.6);
    }

    [Fact]
    public void The_score_fades_the_main_pad_out_and_its_next_start_brings_it_back()
    {
        var (stage, _) = Play<battle_master>("Med", untilPhrase: 10);
        // Half a second into phrase 10 the fade has taken off 3.5; it has reached the bottom by
        // phrase 13, and the start at phrase 14 sets the level straight back to 0.
        Assert.Equal(-3.5, stage.Mix["Main_pad_med"], 0.6);
        stage.RunUntil(After(13));
        Assert.Equal(-80, stage.Mix["Main_pad_med"], 0.2);
        stage.RunUntil(After(14));
        Assert.Equal(0, stage.Mix["Main_pad_med"]);
    }

    [Fact]
    public void A_stop_ends_the_parts_at_the_next_phrase_and_loses_requests_until_the_main_pad_has_faded()
    {
        var (stage, battle) = Play<battle_master>("Med", untilPhrase: 2);
        stage.Starts.Clear();
        battle.Reset_onClick();
        stage.RunUntil(TimeOf(3) + 7);
        // This request comes during the fade of the main pad and is dropped, not kept for later,
        // so both flags are down shortly after and nothing starts before 40.
        battle.Soft_onClick();
        stage.RunUntil(TimeOf(3) + 7.3);
        Assert.False(battle.start || battle.reset);

        stage.RunUntil(40);
        stage.Heard((TimeOf(3), "med/end_loops"), (TimeOf(3), "med/end_loops"), (TimeOf(3), "med/end_drums"));
        battle.Soft_onClick();
        stage.RunUntil(43);
        // The first three starts are the tails, so index 3 is the new opening; it comes 2.71
        // seconds after the request, as on a fresh scene.
        Assert.Equal(40 + TimeOf(0), stage.Starts[3].Time, Stage.Slack);
    }

    [Fact]
    public void On_the_twin_a_level_cancels_a_stop_and_forte_is_a_little_gentler()
    {
        var (stage, _) = Play<battle_pitch_bend>("Soft", untilPhrase: 2);
        stage.Enter<reset_collider>();
        stage.RunUntil(After(3));
        // Entered after the stop has taken hold at phrase 3, this still brings full parts at
        // phrase 4; the gains are 0.9 where the other score uses 1.
        stage.Enter<forte_collider>();
        stage.RunUntil(TimeOf(4) - 0.1);
        Assert.Equal(-2, stage.Mix["Melody_forte"], 0.3);

        stage.RunUntil(After(4));
        Assert.Equal(0, stage.Mix["Melody_forte"]);
        Assert.Equal(
            "forte/bass 0.9, forte/viola 0.9, forte/drums 0.9, soft/melody 1, med/melody 1, forte/melody 1, forte/snare 0.9",
            Told(At(stage, 4)));
    }

    [Fact]
    public void On_the_twin_a_tempo_waits_for_the_next_phrase()
    {
        var (stage, _) = Play<battle_pitch_bend>("Soft", untilPhrase: 0);
        stage.Enter<slow_collider>();
        stage.RunUntil(20);

        var drums = stage.Starts.FindAll(start => start.Folder == "soft/drums");
        Assert.Equal([1, 0.9375f, 0.9375f], drums.Select(start => start.Pitch));
        Assert.Equal(TimeOf(1), drums[1].Time, Stage.Slack);
        // At pitch 0.9375 a measure lasts 1.7143 / 0.9375 = 1.8286 seconds. Phrase 1 still comes
        // at the old time, and the longer measures count from there.
        Assert.Equal(TimeOf(1) + 4 * 1.8286, drums[2].Time, Stage.Slack);
    }

    /// <summary>
    /// Phrase 0 begins on measure 1, at about 2.71 seconds, and a phrase has four measures, so
    /// phrase 1 follows at about 9.57.
    /// </summary>
    private static double TimeOf(int phrase) => 1 + Measure * (1 + 4 * phrase);

    /// <summary>
    /// The half second lets the starts of the phrase be recorded while the next phrase is still far
    /// off.
    /// </summary>
    private static double After(int phrase) => TimeOf(phrase) + 0.5;

    private static IEnumerable<Start> At(Stage stage, int phrase) =>
        stage.Starts.Where(start => Math.Abs(start.Time - TimeOf(phrase)) <= Stage.Slack);

    private static string Told(IEnumerable<Start> starts) =>
        string.Join(", ", starts.Select(start => $"{start.Folder} {start.Gain}"));

    /// <summary>Tries seeds until the wanted structure is drawn: only the first opens with the bass.</summary>
    private static (Stage Stage, T Battle) Play<T>(string level, int untilPhrase, bool firstStructure = true)
        where T : BattleScore
    {
        // Opens a new stage for each seed from 1 to 19, and throws when none of them fits.
        for (var seed = 1; seed < 20; seed++)
        {
            var (stage, battle) = Stage.With<T>(seed, new FakeClips(4));
            stage.Play([$"0 call {typeof(T).Name}.{level}_onClick"]);
            stage.RunUntil(After(0));
            // Compares two truths: whether the first start is the bass, and whether the first
            // structure is wanted. If they differ, the seed is given up before the long run.
            if (stage.Starts[0].Group == "Bass" != firstStructure) continue;

            stage.RunUntil(After(untilPhrase));
            return (stage, battle);
        }
        throw new InvalidOperationException("The structure is never drawn.");
    }
}
