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
    [InlineData("")]
    [InlineData("{\"x\": 12, \"y\":")]
    [InlineData("{\"x\": 12, \"y\": \"north\"}")]
    [InlineData("{\"x\": 1e300}")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u0001")]
    public void A_corrupt_file_is_set_aside_beside_earlier_ones_with_one_warning(string content)
    {
        File.WriteAllText(folder["settings.json"], content);
        File.WriteAllText(folder["settings.json.bad"], "earlier");

        var settings = Open(folder["settings.json"]);
        Assert.Equal(0, settings.GetFloat("x"));
        settings.SetFloat("x", 5);
        settings.Save();

        Assert.Single(warnings);
        Assert.Equal(5, Open(folder["settings.json"]).GetFloat("x"));
        Assert.Equal("earlier", File.ReadAllText(folder["settings.json.bad"]));
        Assert.Equal(content, File.ReadAllText(folder["settings.json.bad2"]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_the_values_still_hold()
    {
        File.WriteAllText(folder["blocked"], "a file where the folder should be");
        var settings = Open(folder["blocked/settings.json"]);
        foreach (var x in new[] { 1, 2 })
        {
            settings.SetFloat("x", x);
            settings.Save();
        }

        Assert.Single(warnings);
        Assert.Equal(2, settings.GetFloat("x"));
    }

    private StoredSettings Open(string path)
    {
        var log = new Log();
        log.Warned += warnings.Add;
        return new StoredSettings(path, log);
    }
}
