/*
 * Checks that StoredSettings carries named numbers from one run to the next in a JSON file, and
 * how it copes with damaged files, entries that are not files, and writes that fail. Open plays
 * the part of a start: it makes new settings on a path, with a log whose warnings go to a shared
 * list. The tests prepare a temporary folder, open, change and save, then compare the values, the
 * warnings and what lies on disk. Where the whole folder is listed, a leftover draft or an
 * unwanted copy would show.
 */
using System.Diagnostics;

namespace Mosswick.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Gathers the warnings of all settings opened in one test. xUnit makes a new object for each
    /// test, so none carry over.
    /// </summary>
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_outlive_the_run_and_the_file_is_written_only_for_a_change()
    {
        var path = folder["new/settings.json"];
        var settings = Open(path);
        settings.SetFloat("x", 0.1f);
        settings.SetInt("ilkcheck", 1);
        settings.Save();

        var again = Open(path);
        Assert.Equal((0.1f, 1, 0f), (again.GetFloat("x"), again.GetInt("ilkcheck"), again.GetFloat("ssss")));

        File.Delete(path);
        again.SetFloat("x", 0.1f);
        again.Save();
        // With the file deleted, a write would be seen. Setting x to the value it already has is
        // no change, so none happens.
        Assert.False(File.Exists(path));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// 1e300 is valid JSON but beyond the range of a float. Names are shown with their unseen
    /// characters escaped, and a lone half of a surrogate pair in a name spoils the file even
    /// beside a good setting.
    /// </summary>
    [Theory]
    [InlineData("", "it is empty")]
    [InlineData("\n \t", "it is empty")]
    [InlineData("{\"x\": 12,\n \"y\":", "it is damaged at line 2")]
    [InlineData("{\"x\": 12, \"y\": \"north\"}", "\"y\" is not a number")]
    [InlineData("{\"x\": 1e300}", "\"x\" is too large a number")]
    [InlineData("{\"\\u0000\\t\": true}", "\"\\u0000\\t\" is not a number")]
    [InlineData("[1, 2]", "it holds no named settings")]
    [InlineData("\0\u00ff\u0001", "it is damaged at line 1")]
    [InlineData("{\"DilPrefs\": 2, \"\\udc00x\": 1}", "the name \"\\udc00x\" holds half of a character pair")]
    [InlineData("{\"\\ud800\": 1}", "the name \"\\ud800\" holds half of a character pair")]
    public void A_corrupt_file_is_set_aside_beside_earlier_ones_with_one_warning_that_says_what_is_wrong(
        string content, string problem)
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, content);
        // The name ending in .bad is already taken, so the damaged file must go to .bad2 and leave
        // the earlier one as it was.
        File.WriteAllText(folder["settings.json.bad"], "earlier");

        var settings = Open(path);
        Assert.Equal(0, settings.GetFloat("x"));
        settings.SetFloat("x", 5);
        settings.Save();

        Assert.Equal(
            $"Settings in {path} cannot be read: {problem}; the file is kept as {path}.bad2 and defaults are used",
            Assert.Single(warnings));
        Assert.Equal(5, Open(path).GetFloat("x"));
        Assert.Equal("earlier", File.ReadAllText(folder["settings.json.bad"]));
        Assert.Equal(content, File.ReadAllText(folder["settings.json.bad2"]));
    }

    [Fact]
    public void A_file_of_three_gigabytes_is_set_aside_unread()
    {
        var path = folder["settings.json"];
        // SetLength gives the size without writing data. Three times 2^30 is 3,221,225,472 bytes,
        // more than an int can hold, so a length cut to an int would be wrong here.
        using (var file = File.Create(path)) file.SetLength(3L << 30);

        var settings = Open(path);
        settings.SetFloat("x", 5);
        settings.Save();

        Assert.Equal(
            $"Settings in {path} cannot be read: it is larger than 1 MB; the file is kept as {path}.bad and defaults are used",
            Assert.Single(warnings));
        Assert.Equal(3L << 30, new FileInfo(path + ".bad").Length);
        Assert.Equal(5, Open(path).GetFloat("x"));
    }

    /// <summary>
    /// The last row makes the link settings.json point at itself, so following it has no end.
    /// </summary>
    [Theory]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("pipe", "it is a named pipe, not a file")]
    [InlineData("/dev/zero", "it is a device, not a file")]
    [InlineData("/dev/urandom", "it is a device, not a file")]
    [InlineData("nowhere", "it is a link that leads nowhere")]
    [InlineData("settings.json", "it is a link that cannot be followed to its end")]
    public async Task What_is_not_a_file_is_neither_waited_on_nor_read_nor_replaced(string standIn, string problem)
    {
        // Only Linux and macOS have named pipes and these devices.
        if (OperatingSystem.IsWindows()) return;
        var path = folder["settings.json"];
        if (standIn == "folder") Directory.CreateDirectory(path);
        else if (standIn == "pipe") Process.Start("mkfifo", path).WaitForExit();
        else File.CreateSymbolicLink(path, standIn.StartsWith('/') ? standIn : folder[standIn]);
        var before = Describe(path);

        // A start that waits on the file fails here rather than hanging the tests.
        var settings = await Task.Run(() => Open(path)).WaitAsync(TimeSpan.FromSeconds(30));
        settings.SetFloat("x", 5);
        settings.Save();
        settings.Flush();

        Assert.Equal(
            $"Settings in {path} cannot be read: {problem}; defaults are used and nothing is saved", Assert.Single(warnings));
        Assert.Equal(5, settings.GetFloat("x"));
        Assert.Equal(before, Describe(path));
        Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_the_values_still_hold()
    {
        File.WriteAllText(folder["blocked"], "a file where the folder should be");
        var settings = Open(folder["blocked/settings.json"]);
        // Two changes and 200 calls to Save share one warning: a save that fails frame after frame
        // must not fill the log.
        foreach (var x in new[] { 1, 2 })
        {
            settings.SetFloat("x", x);
            for (var frame = 0; frame < 100; frame++) settings.Save();
        }

        Assert.Single(warnings);
        Assert.Equal(2, settings.GetFloat("x"));
    }

    [Fact]
    public void A_change_whose_file_is_held_is_saved_once_the_file_is_let_go()
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, "{\"x\": 1, \"y\": 1}");
        var settings = Open(path);

        // Replacing a file fails while it is held open on some systems; a folder in its place fails the same way.
        File.Delete(path);
        Directory.CreateDirectory(path);
        settings.SetFloat("x", 2);
        settings.Save();
        // This change comes while the first is still unsaved; a later save has to carry both.
        settings.SetFloat("y", 3);
        for (var frame = 0; frame < 200; frame++) settings.Save();
        Assert.Contains($"Settings cannot be saved to {path}", Assert.Single(warnings));

        // Delete without the recursive flag fails on a folder with contents, so this also shows
        // that no draft was left inside.
        Directory.Delete(path);
        // Nothing new is set here, so the file appears only if Save tries the failed change again
        // by itself within 60 calls.
        for (var frame = 0; frame < 60; frame++) settings.Save();
        var again = Open(path);
        Assert.Equal((2f, 3f), (again.GetFloat("x"), again.GetFloat("y")));
        Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
        Assert.Single(warnings);
    }

    [Fact]
    public void Drafts_that_ended_runs_left_beside_the_file_are_cleared_away_and_the_old_values_hold()
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, "{\"x\": 1}");
        // Drafts of this process before it started, of one long gone, and of a run from before drafts had owners.
        string[] ended = [$"settings.json.{Environment.ProcessId}.new", $"settings.json.{int.MaxValue}.new", "settings.json.new"];
        // The system's first process runs as long as the system does; a name without a process is not a draft.
        string[] kept = OperatingSystem.IsWindows() ? ["settings.json.x.new"] : ["settings.json.1.new", "settings.json.x.new"];
        // The drafts are cut off in the middle of a name and hold x as 2, so a start that read one
        // would warn or give 2.
        foreach (var draft in ended.Concat(kept)) File.WriteAllText(folder[draft], "{\"x\": 2, \"y");

        Assert.Equal(1, Open(path).GetFloat("x"));
        Assert.Equal(
            kept.Append("settings.json").Order(), Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order());
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_file_that_is_a_link_is_saved_where_the_link_leads_and_stays_a_link()
    {
        var (path, target) = (folder["settings.json"], folder["kept/mosswick.json"]);
        Directory.CreateDirectory(folder["kept"]);
        File.WriteAllText(target, "{\"x\": 1}");
        // The target is relative, so it counts from the link's own folder and not from the working
        // directory.
        File.CreateSymbolicLink(path, "kept/mosswick.json");

        var settings = Open(path);
        settings.SetFloat("y", 2);
        settings.Save();

        Assert.Equal("kept/mosswick.json", new FileInfo(path).LinkTarget);
        Assert.Equal((1f, 2f), (Open(target).GetFloat("x"), Open(path).GetFloat("y")));
        // A single entry shows that saving through the link left no draft beside the target.
        Assert.Equal(["mosswick.json"], Directory.GetFileSystemEntries(folder["kept"]).Select(Path.GetFileName));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("{\"x\": 1}", "are read-only: they are used, and nothing is saved")]
    [InlineData("{\"x\":", "cannot be read: it is damaged at line 1, and it is read-only; defaults are used and nothing "
        + "is saved")]
    public void A_read_only_file_is_read_and_kept_as_it_is_with_one_warning(string content, string warning)
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, content);
        File.SetAttributes(path, FileAttributes.ReadOnly);

        var settings = Open(path);
        // The change holds in memory, but neither Save nor Flush may write it.
        settings.SetFloat("x", 2);
        settings.Save();
        settings.Flush();

        Assert.Equal($"Settings in {path} {warning}", Assert.Single(warnings));
        Assert.Equal(2, settings.GetFloat("x"));
        Assert.Equal(content, File.ReadAllText(path));
        Assert.True(File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly));
        Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
        // Windows refuses to delete a read-only file, so the mark is removed before the folder is
        // disposed of.
        File.SetAttributes(path, FileAttributes.Normal);
    }

    [Fact]
    public void Sixty_thousand_values_read_from_a_file_are_saved_in_a_file_that_the_next_start_reads()
    {
        var path = folder["settings.json"];
        // Each entry takes 16 bytes with its comma, so the file is about 960,000 bytes. Two more
        // bytes per entry, such as a line break and an indent, would push it over 1,048,576, and
        // the next start would refuse it.
        var stored = Enumerable.Range(0, 60_000).Select(n => $"\"k{n:D5}\":123456");
        File.WriteAllText(path, $"{{{string.Join(',', stored)}}}");

        var settings = Open(path);
        settings.SetFloat("x", 5);
        settings.Save();

        var again = Open(path);
        Assert.Equal((5f, 123456), (again.GetFloat("x"), again.GetInt("k59999")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Values_that_no_file_within_the_limit_can_hold_are_not_saved_and_the_file_keeps_what_it_held()
    {
        // Written out, each letter beyond ASCII takes an escape of six bytes in place of its two.
        var path = folder["settings.json"];
        // As stored, the name takes 400,000 bytes in UTF-8 and is within the limit; saved with
        // escapes it would take 200,000 * 6 = 1,200,000.
        var stored = $"{{\"{new string('é', 200_000)}\": 1}}";
        File.WriteAllText(path, stored);

        var settings = Open(path);
        foreach (var x in new[] { 1, 2 })
        {
            settings.SetFloat("x", x);
            settings.Save();
        }
        settings.Flush();

        Assert.Equal(
            $"Settings cannot be saved to {path}: they would take more than 1 MB, which a start would refuse to read; "
            + "the file keeps what it holds and nothing more is saved",
            Assert.Single(warnings));
        Assert.Equal(stored, File.ReadAllText(path));
        Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName));
    }

    private static string Describe(string path)
    {
        // Reads the attributes and link target without opening the entry, so a pipe cannot make
        // this wait.
        var entry = new FileInfo(path);
        return $"{entry.Attributes} {entry.LinkTarget}";
    }

    /// <summary>
    /// Makes new settings as a start would. Opening the same path again is how a test reads what
    /// was really written, apart from the values in memory.
    /// </summary>
    private StoredSettings Open(string path)
    {
        var log = new Log();
        log.Warned += warnings.Add;
        return new StoredSettings(path, log);
    }
}
