using System.Diagnostics;

namespace Mosswick.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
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
        Assert.False(File.Exists(path));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("", "it is empty")]
    [InlineData("\n \t", "it is empty")]
    [InlineData("{\"x\": 12,\n \"y\":", "it is damaged at line 2")]
    [InlineData("{\"x\": 12, \"y\": \"north\"}", "\"y\" is not a number")]
    [InlineData("{\"x\": 1e300}", "\"x\" is too large a number")]
    [InlineData("{\"\\u0000\\t\": true}", "\"\\u0000\\t\" is not a number")]
    [InlineData("[1, 2]", "it holds no named settings")]
    [InlineData("\0\u00ff\u0001", "it is damaged at line 1")]
    public void A_corrupt_file_is_set_aside_beside_earlier_ones_with_one_warning_that_says_what_is_wrong(
        string content, string problem)
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, content);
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

    [Theory]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("pipe", "it is a named pipe, not a file")]
    [InlineData("/dev/zero", "it is a device, not a file")]
    [InlineData("/dev/urandom", "it is a device, not a file")]
    public async Task What_is_not_a_file_is_neither_waited_on_nor_read_nor_replaced(string standIn, string problem)
    {
        // Only Linux and macOS have named pipes and these devices.
        if (OperatingSystem.IsWindows()) return;
        var path = folder["settings.json"];
        if (standIn == "folder") Directory.CreateDirectory(path);
        else if (standIn == "pipe") Process.Start("mkfifo", path).WaitForExit();
        else File.CreateSymbolicLink(path, standIn);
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
        settings.SetFloat("y", 3);
        for (var frame = 0; frame < 200; frame++) settings.Save();
        Assert.Contains($"Settings cannot be saved to {path}", Assert.Single(warnings));

        Directory.Delete(path);
        for (var frame = 0; frame < 60; frame++) settings.Save();
        var again = Open(path);
        Assert.Equal((2f, 3f), (again.GetFloat("x"), again.GetFloat("y")));
        Assert.False(File.Exists(path + ".new"));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_draft_that_a_kill_left_beside_the_file_is_cleared_away_and_the_old_values_hold()
    {
        var path = folder["settings.json"];
        File.WriteAllText(path, "{\"x\": 1}");
        File.WriteAllText(path + ".new", "{\"x\": 2, \"y");

        Assert.Equal(1, Open(path).GetFloat("x"));
        Assert.False(File.Exists(path + ".new"));
        Assert.Empty(warnings);
    }

    private static string Describe(string path)
    {
        var entry = new FileInfo(path);
        return $"{entry.Attributes} {entry.LinkTarget}";
    }

    private StoredSettings Open(string path)
    {
        var log = new Log();
        log.Warned += warnings.Add;
        return new StoredSettings(path, log);
    }
}
