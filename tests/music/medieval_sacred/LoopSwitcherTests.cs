/*
 * Tests the small switcher between peace and battle pieces: how pieces follow on, how a change of
 * mood waits, and how stops and repeated requests interact. All but the first test use fake clips
 * of a chosen length, so a fade and the natural end of a piece can be told apart. Starts fall on
 * measures of 240 / 140 s counted from second 1.
 */
namespace Mosswick.Tests;

public class LoopSwitcherTests
{
    private const double Measure = 240.0 / 140, First = 1 + Measure;

    /// <summary>
    /// The numbers are the lengths of the six clips in measures, in index order.
    /// </summary>
    [Theory]
    [InlineData("peace", new[] { 56, 57, 68, 72, 57, 72 })]
    [InlineData("battle", new[] { 85, 83, 88, 80, 80, 80 })]
    public void Each_built_in_piece_is_followed_by_the_next_just_as_it_ends(string mood, int[] measures)
    {
        var (stage, switcher) = Stage.With<Medieval_battle_music_script_lite>();
        (switcher.Peace, switcher.Battle) = (mood == "peace", mood == "battle");
        while (stage.Starts.SkipLast(1).DistinctBy(start => start.Index).Count() < 6 && stage.Now < 10_000) stage.RunFor(100);

        Assert.Equal(measures, stage.World.Audio.Clips.Load(mood).Select(clip => (int)Math.Round(clip.Length / Measure)));
        Assert.InRange(stage.Now, 0, 9_999);
        foreach (var (piece, next) in stage.Starts.Zip(stage.Starts.Skip(1)))
            Assert.Equal(measures[piece.Index] * Measure, next.Time - piece.Time, Stage.Slack);
    }

    /// <summary>
    /// The fade begun at 10 ends near 15. The next measure starts at 16.43 and battle one measure
    /// later, at 18.14. A 9 s piece ends earlier, at 11.71, which moves battle to 14.71.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(9, 8)]
    public void A_change_of_mood_waits_for_the_fade_or_for_the_end_of_the_piece(double clipSeconds, int measure)
    {
        var (stage, switcher) = Open(clipSeconds);
        switcher.PeaceLite_onClick();
        stage.RunUntil(10);
        switcher.BattleLite_onClick();
        stage.RunUntil(25);

        stage.Heard((First, "peace"), (1 + measure * Measure, "battle"));
    }

    [Fact]
    public void Of_two_requests_before_the_first_piece_only_the_later_is_heard()
    {
        var (stage, switcher) = Open();
        switcher.PeaceLite_onClick();
        stage.RunUntil(0.5);
        switcher.BattleLite_onClick();
        stage.RunUntil(20);

        stage.Heard((First, "battle"));
    }

    /// <summary>
    /// The stop at 2 comes before the first piece, which still starts at 2.71 and is stopped five
    /// seconds later. Battle, asked for at 10, must come in at 13.
    /// </summary>
    [Fact]
    public void A_piece_that_starts_after_a_stop_is_faded_out_and_does_not_block_the_next_request()
    {
        var (stage, switcher) = Open();
        switcher.PeaceLite_onClick();
        stage.RunUntil(2);
        switcher.StopLite_onClick();
        stage.RunUntil(10);
        switcher.BattleLite_onClick();
        stage.RunUntil(20);

        Assert.Equal(First + 5, Assert.Single(stage.Stops).Time, 0.1);
        stage.Heard((First, "peace"), (1 + 7 * Measure, "battle"));
    }

    /// <summary>
    /// Only one stop, at 25, shows that the one asked for at 10 was abandoned. It falls a full five
    /// seconds after the request at 20, as it would from full volume.
    /// </summary>
    [Fact]
    public void A_piece_that_is_asked_for_again_during_its_stop_comes_back_to_full_volume()
    {
        var (stage, switcher) = Open();
        switcher.PeaceLite_onClick();
        stage.RunUntil(10);
        switcher.StopLite_onClick();
        stage.RunUntil(14);
        switcher.PeaceLite_onClick();
        stage.RunUntil(20);
        switcher.BattleLite_onClick();
        stage.RunUntil(30);

        Assert.Equal(25, Assert.Single(stage.Stops).Time, 0.1);
    }

    private static (Stage, Medieval_battle_music_script_lite) Open(double clipSeconds = 100) =>
        Stage.With<Medieval_battle_music_script_lite>(clips: new FakeClips(6, clipSeconds));
}
