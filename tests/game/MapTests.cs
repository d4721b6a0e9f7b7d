/*
 * Checks that the map reader accepts large but proper maps and answers the rest with an
 * `InvalidDataException` that names the file and the problem. Most tests hand lines of text
 * straight to `MapReader.Read`; the one about unusual files goes through `LevelMap.Read`, which
 * deals with what lies on the disk. The shipped level serves as raw material for the largest and
 * the damaged maps.
 */
using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class MapTests
{
    [Theory]
    [InlineData("|@D|", "line 1, column 1: expected the name of a stretch")]
    [InlineData("[A]\n|@D?|\n|###|", "line 2, column 4: '?' stands for nothing")]
    [InlineData("[A]\n|@D\t|\n|###|", "line 2, column 4: a tab stands for nothing")]
    [InlineData("[A]\n|@\0D|\n|###|", "line 2, column 3: a NUL character stands for nothing")]
    [InlineData("[A]\n|@D🍄|\n|###|", "line 2, column 4: '🍄' stands for nothing")]
    [InlineData("[A]\n|@D🍄|\n|##|", "line 3, column 4: this row is 2 tiles wide, but the stretch is 3")]
    [InlineData("[A]\n|@D|\n|###|", "line 3, column 5: this row is 3 tiles wide")]
    [InlineData("[A]\n|@D|\n|##", "line 3, column 4: a row holds tiles and ends with |")]
    [InlineData("[A]\n|@D@|\n|###|", "line 2, column 4: the map already has a start")]
    [InlineData("[A]\n|@DC|\n|## |", "line 2, column 4: the player comes back to life here")]
    [InlineData("[A]\n1 EN Hello\n|@D1|\n|###|", "line 3, column 4: sign 1 has no TR text")]
    [InlineData("[A]\n1 DE Hallo", "line 2, column 2: expected a sign's digit")]
    [InlineData("[A]\n[B]", "line 1, column 1: this stretch has no rows")]
    [InlineData("[A]\n|@|\n|#|", "line 3, column 1: the map ends without a door")]
    [InlineData("", "line 1, column 1: the map ends without a start")]
    public void A_mistake_is_reported_with_its_line_and_column(string map, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => MapReader.Read(map.Split('\n'), "map"));
        Assert.StartsWith($"map, {message}", error.Message);
    }

    [Theory]
    [InlineData('c', 100)]
    [InlineData('F', 100)]
    [InlineData('^', 1000)]
    [InlineData(')', 1000)]
    public void A_map_with_too_many_of_a_kind_is_refused_at_the_first_beyond_the_cap(char kind, int most)
    {
        var row = new string(kind, most + 1);
        // All rows are most + 1 wide, so no complaint about widths can come first. With a cap of
        // 100, the 101st tile is the first too many, and the opening bar puts it at column 102.
        string[] map = ["[A]", $"|{row}|", $"|{new string(' ', most - 1)}@D|", $"|{new string('#', most + 1)}|"];

        var error = Assert.Throws<InvalidDataException>(() => MapReader.Read(map, "map"));
        Assert.Equal($"map, line 2, column {most + 2}: a map holds at most {most} of '{kind}'", error.Message);
    }

    [Fact]
    public void Ten_levels_side_by_side_make_one_map()
    {
        var level = File.ReadAllLines(Assets.PathOf(GameScene.MapFile));
        // A map may have one start, so the nine copies lose theirs. Lines without a bar stay as
        // they are, since an @ there would be text.
        var others = level.Select(line => line.StartsWith('|') ? line.Replace('@', ' ') : line);
        var map = MapReader.Read([.. level, .. Enumerable.Repeat(others, 9).SelectMany(copy => copy)], "map");
        Assert.Equal(10 * LevelMap.Load(GameScene.MapFile).Columns, map.Columns);
    }

    [Fact]
    public void A_sign_text_as_long_as_a_map_may_be_reads_at_once_and_whole()
    {
        // Each pair of lines takes 14 characters with its line ends, which makes about 1,036,000,
        // just under the largest file allowed.
        const int Lines = 74_000;
        string[] map = ["[A]", .. Enumerable.Range(0, Lines).SelectMany(i => new[] { $"1 EN {i % 10}", "1 TR -" }), "|@D1|", "|###|"];
        Assert.InRange(string.Join('\n', map).Length, LevelMap.LargestFile / 2, LevelMap.LargestFile);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var sign = MapReader.Read(map, "map").Stretches[0].Signs['1'];
        // Joining the text line by line into ever longer strings would copy it again each time;
        // the limit of a second guards against such growth.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
        Assert.Equal(string.Join('\n', Enumerable.Range(0, Lines).Select(i => i % 10)), sign.English);
        Assert.Equal(Lines, sign.Turkish.Split('\n').Length);
    }

    [Fact]
    public void A_map_that_is_no_plain_file_of_sensible_size_is_refused_by_name_without_waiting()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["folder.txt"]);
        // The file is 3 GB long by its stated length, more than an `int` can count. It is closed
        // at once, so that the reader can open it.
        using (var huge = File.Create(folder["huge.txt"])) huge.SetLength(3L << 30);
        List<(string File, string Problem)> cases =
        [
            ("missing.txt", "there is no such file"),
            ("folder.txt", "it is a folder, not a file"),
            ("huge.txt", "it is larger than 1 MB"),
        ];
        // Where no pipe can be made, the case with the device is left out as well.
        if (TempFolder.TryMakePipe(folder["pipe.txt"]))
        {
            File.CreateSymbolicLink(folder["zero.txt"], "/dev/zero");
            cases.AddRange([("zero.txt", "it is a device, not a file"), ("pipe.txt", "it is a named pipe, not a file")]);
        }

        foreach (var (file, problem) in cases)
        {
            // Opening a pipe nobody writes to can block, and the zero device has no end, so the
            // reading runs in a task that can be given up on.
            var reading = Task.Run(() => LevelMap.Read(folder[file], "assets/level.txt"));
            // Waiting on the handle does not rethrow the task's exception, as `Task.Wait` would;
            // it is examined below.
            Assert.True(((IAsyncResult)reading).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)), $"Reading {file} hangs");
            var error = Assert.IsType<InvalidDataException>(reading.Exception?.InnerException);
            Assert.Equal($"assets/level.txt: {problem}", error.Message);
        }
    }

    [Fact]
    public void A_damaged_map_is_either_refused_or_playable()
    {
        const string Noise = "# .=H^v<>S*+BFPLMNxwcCD)'|[]1@\n\0é";
        var text = File.ReadAllText(Assets.PathOf(GameScene.MapFile));
        var random = new Random(1);
        var played = 0;
        for (var round = 0; round < 40; round++)
        {
            // One round in four also cuts the text off at a random place, before three characters
            // are overwritten.
            var damaged = text[..(round % 4 == 0 ? random.Next(text.Length) : text.Length)].ToCharArray();
            for (var i = 0; i < 3; i++) damaged[random.Next(damaged.Length)] = Noise[random.Next(Noise.Length)];
            try
            {
                var map = MapReader.Read(new string(damaged).Split('\n'), "map");
                Stage.Build(scene => GameScene.Build(scene, map)).Step(20);
                played++;
            }
            catch (InvalidDataException error)
            {
                // Any other kind of exception escapes the catch and fails the test, so each
                // refusal must come with a position.
                Assert.Matches(@"^map, line \d+, column \d+: ", error.Message);
                Assert.DoesNotContain(error.Message, char.IsControl);
            }
        }
        // Both outcomes have to occur among the 40 rounds, or one half of the test would have
        // checked nothing.
        Assert.InRange(played, 1, 39);
    }
}
