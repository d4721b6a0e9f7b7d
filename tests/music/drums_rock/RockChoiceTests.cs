/*
 * Checks which ending or solo the rock players put with each loop they draw. The draws are random,
 * so the tests either try seed after seed or listen to an hour of forte through StayInForte, and
 * then compare what was heard with tables of loop numbers. A loop is known by the index of its
 * clip, which is why the number of fake clips matters in each test.
 */
using static Mosswick.Music.IntensityLevel;
using static Mosswick.Tests.RockPlayerTests;

namespace Mosswick.Tests;

/// <summary>Which endings and solos go with the loops that the rock players draw.</summary>
public class RockChoiceTests
{
    /// <param name="endings">The ending of each loop in turn; a dash for none.</param>
    [Theory]
    [InlineData("rock_100", soft, "00120-", 0.6f)]
    [InlineData("rock_100", med, "01233-", 1)]
    [InlineData("rock_100", forte, "0000001120-", 1)]
    [InlineData("rock_120", soft, "0123", 0.6f)]
    [InlineData("rock_120", med, "011233", 1)]
    [InlineData("rock_120", forte, "00111022333", 1)]
    [InlineData("rock_180", soft, "000123", 0.6f)]
    [InlineData("rock_180", med, "0010122", 1)]
    [InlineData("rock_180", forte, "000001233", 1)]
    [InlineData("rock_A_135", soft, "--00-", 1)]
    [InlineData("rock_A_135", med, "01223", 1)]
    [InlineData("rock_A_135", forte, "000001234", 1)]
    [InlineData("rock_B_135", soft, "0000-0", 1)]
    [InlineData("rock_B_135", med, "00120", 1)]
    [InlineData("rock_B_135", forte, "01233452", 1)]
    public void Each_loop_is_closed_by_its_own_ending(string track, IntensityLevel level, string endings, float gain)
    {
        // One place for each loop, still '\0' until that loop has been heard. Seeds are tried
        // until none is left.
        var heard = new char[endings.Length];
        for (var seed = 0; heard.Contains('\0'); seed++)
        {
            var (stage, rock) = Open(track, new FakeClips(endings.Length), seed);
            Press(rock, level);
            stage.RunUntil(1.5);
            rock.Stop_onClick();
            stage.RunUntil(4);

            var ending = stage.Starts.SingleOrDefault(start => start.Folder == $"{track}/{level}_end");
            // The text is read by position: in "00120-" loop 2 is closed by ending 1 and loop 5 by
            // none.
            heard[stage.Starts[0].Index] = ending is null ? '-' : (char)('0' + ending.Index);
            Assert.True(ending is null || (ending.How, ending.Gain, ending.Group) == (StartKind.OneShot, gain, "End"));
        }
        Assert.Equal(endings, new string(heard));
    }

    [Theory]
    [InlineData("rock_100", new[] { 6, 7, 8, 9 }, new int[0])]
    [InlineData("rock_120", new int[0], new int[0])]
    [InlineData("rock_A_135", new[] { 0, 6, 7, 8 }, new[] { 5 })]
    public void Solos_come_with_every_other_forte_loop_but_for_the_loops_that_never_or_always_have_one(
        string track, int[] never, int[] always)
    {
        var loops = StayInForte(track, clips: 10);
        // A loop gets a solo if it is in the second list, or if it is not in the first and the
        // loop before had none. With rock_A_135, loop 5 has one even right after another solo.
        foreach (var (last, next) in loops.Zip(loops.Skip(1)))
            Assert.Equal(always.Contains(next.Loop) || (!never.Contains(next.Loop) && last.Solo is null), next.Solo is not null);
    }

    /// <summary>
    /// With five clips the solos are 0 to 4, so loop 2 of rock_100 never has solo 0, and loop 4 of
    /// rock_120 has neither 0 nor 3.
    /// </summary>
    [Theory]
    [InlineData("rock_100", 2, new[] { 1, 2, 3, 4 })]
    [InlineData("rock_120", 4, new[] { 1, 2, 4 })]
    public void Some_loops_do_without_some_solos(string track, int loop, int[] solos) => Assert.Equal(
        solos,
        StayInForte(track, clips: 5).Where(each => each.Loop == loop).Select(each => each.Solo).OfType<int>().Distinct().Order());

    [Fact]
    public void At_180_bpm_the_second_of_three_loops_repeats_the_first_with_its_solo()
    {
        // The last group is dropped because the hour may end in the middle of it.
        foreach (var cycle in StayInForte("rock_180", clips: 9).Chunk(3).SkipLast(1))
        {
            Assert.Equal((null, cycle[0].Loop, null), (cycle[0].Solo, cycle[1].Loop, cycle[2].Solo));
            // Loop 5 is repeated without a solo. Loops 7 and 8 have a fixed one, 5 and 6.
            Assert.Equal(cycle[1].Loop != 5, cycle[1].Solo is not null);
            if (cycle[1].Loop is 7 or 8) Assert.Equal(cycle[1].Loop - 2, cycle[1].Solo);
        }
    }

    [Fact]
    public void The_long_solo_has_its_loop_played_twice_and_no_solo_over_it()
    {
        var loops = StayInForte("rock_B_135", clips: 8);
        // The range stops two short of the end so that the two loops after each long solo can be
        // read.
        var longSolos = Enumerable.Range(0, loops.Count - 2).Where(n => loops[n].Solo == 3).ToList();

        Assert.All(longSolos, n => Assert.Equal((loops[n].Loop, null), loops[n + 1]));
        // A new draw may happen to give the same loop again, so it is enough that one of them
        // differs; this shows that the repeat ends.
        Assert.Contains(longSolos, n => loops[n + 2].Loop != loops[n].Loop);
    }

    [Fact]
    public void At_120_bpm_med_waits_two_measures_after_the_forte_loops_2_to_4()
    {
        // Twenty seeds are meant to bring both kinds of forte loop.
        for (var seed = 0; seed < 20; seed++)
        {
            var (stage, rock) = Open("rock_120", new FakeClips(6), seed);
            rock.Forte_onClick();
            stage.RunUntil(2);
            rock.Med_onClick();
            stage.RunUntil(14);

            // A measure at 120 bpm is 2 s, so two more of them move the start of med from 9 s to
            // 13 s.
            var expected = stage.Starts[0].Index is 2 or 3 or 4 ? 13 : 9;
            Assert.Equal(expected, stage.Starts.Single(start => start.Group == "Med").Time, Stage.Slack);
        }
    }

    /// <summary>The loops of an hour of forte, each with the solo that starts with it.</summary>
    private static List<(int Loop, int? Solo)> StayInForte(string track, int clips)
    {
        var (stage, rock) = Open(track, new FakeClips(clips));
        rock.Forte_onClick();
        stage.RunUntil(3600);
        var together = stage.Starts.GroupBy(start => start.Time);
        // A loop and its solo start at the same time, the loop first, so the second start of a
        // group is the solo and a group of one has none.
        return [.. together.Select(starts => (starts.First().Index, starts.ElementAtOrDefault(1)?.Index))];
    }
}
