/*
 * Drives merrowen_script on a simulated stage and checks which clips start, when, at what pitch
 * and at what mix level. Each test opens a stage, presses buttons, runs the clock to a chosen
 * moment and reads the recorded starts and mix. Expected times hang on the first phrase at 2.92 s
 * and the second at 18.28 s. WithFirstRow fixes the parts of the first phrase for the tests that
 * need known ones.
 */
namespace Mosswick.Tests;

public class MerrowenTests
{
    private const double Measure = 1.92;
    private const double FirstPhrase = 1 + Measure;
    private const double SecondPhrase = FirstPhrase + 8 * Measure;

    [Fact]
    public void A_phrase_plays_its_row_and_the_parts_that_drop_out_end_with_the_guitar_a_measure_early()
    {
        var (stage, merrowen) = WithFirstRow(player => player.Structure_soft1());
        stage.RunUntil(FirstPhrase + 4 * Measure);
        merrowen.Reset_onClick();
        stage.RunUntil(60);

        // Only crashes up to 3.92 s stay, so the exact list below need not name later ones.
        stage.Starts.RemoveAll(start => start.Folder == "crash" && start.Time > FirstPhrase + 1);
        stage.Heard(
            (FirstPhrase, "crash"), (FirstPhrase, "guitar_slow"), (FirstPhrase, "strings_slow"), (FirstPhrase, "marimba_slow"),
            (SecondPhrase - Measure, "guitar_end"), (SecondPhrase, "marimba_end"), (SecondPhrase, "strings_end"));
        Assert.Equal(1, stage.Starts.Single(start => start.Folder == "guitar_end").Index);
        Assert.False(merrowen.start || merrowen.soft);
    }

    [Fact]
    public void A_tempo_request_cancels_a_stop_and_takes_hold_in_the_last_measure_of_the_phrase()
    {
        var (stage, merrowen) = WithFirstRow(player => player.Structure_soft1());
        stage.RunUntil(5);
        merrowen.Reset_onClick();
        merrowen.Fast_onClick();
        stage.RunUntil(20);

        Assert.True(merrowen.start);
        // The last measure begins at 16.36 s and lasts 1.92 * 0.9375 = 1.8 s at the new tempo, so
        // the next phrase comes at 18.16 s.
        Assert.Equal(SecondPhrase - Measure + 1.8, stage.Starts[^1].Time, Stage.Slack);
        Assert.Equal(1 / 0.9375f, stage.Starts[^1].Pitch);
    }

    [Fact]
    public void A_new_level_rises_a_decibel_a_second_and_the_next_phrase_has_its_clips()
    {
        var (stage, merrowen) = WithFirstRow(player => player.Structure_soft1());
        stage.RunUntil(SecondPhrase - 1);
        Assert.Equal((-5, -13), (stage.Mix["Instruments"], stage.Mix["Percussion"]));

        merrowen.Med_onClick();
        merrowen.Structure_fast11();
        stage.RunFor(6);

        // Six seconds lift the percussion from -13 to -7, while the instruments need only five
        // from -5 and then hold at 0.
        Assert.Equal(0, stage.Mix["Instruments"], 0.05);
        Assert.Equal(-7, stage.Mix["Percussion"], 0.05);
        Assert.Equal(["guitar_fast", "guitar_solo_fast", "marimba_fast"], stage.Starts[^3..].Select(start => start.Folder));
    }

    [Fact]
    public void Through_one_start_the_melodic_parts_keep_one_tune_and_a_part_ends_exactly_when_it_is_dropped()
    {
        var (stage, merrowen) = Stage.With<merrowen_script>(clips: new FakeClips(4));
        merrowen.Med_onClick();
        stage.RunUntil(FirstPhrase + 30 * 8 * Measure + 1);

        var tunes = stage.Starts.Where(start => start.Folder is "guitar_fast" or "guitar_solo_fast" or "celesta_solo_fast");
        Assert.Single(tunes.DistinctBy(start => start.Index));

        var played = PhrasesWith("strings_fast");
        // Strings in phrases 2, 3 and 5 give 3, 4 and 6, less those played: endings are due in 4
        // and 6. The run ends just inside phrase 30.
        var dropped = played.Select(phrase => phrase + 1).Except(played).Where(phrase => phrase <= 30);
        Assert.Equal(dropped, PhrasesWith("strings_end"));

        List<int> PhrasesWith(string folder) =>
            [.. stage.Starts.Where(start => start.Folder == folder).Select(start => (int)(start.Time / (8 * Measure)))];
    }

    /// <summary>Starts softly, and replaces the row that the first tick has drawn.</summary>
    private static (Stage, merrowen_script) WithFirstRow(Action<merrowen_script> applyRow)
    {
        var (stage, merrowen) = Stage.With<merrowen_script>(clips: new FakeClips(4));
        merrowen.Soft_onClick();
        // At 2 s the phrase at 2.92 s has not begun, so the replaced row still decides what it
        // plays.
        stage.RunUntil(2);
        applyRow(merrowen);
        return (stage, merrowen);
    }
}
