using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Mosswick.Tests;

/// <summary>The scene runner's settings file, which it saves as the game does, under what a user's system may do.</summary>
public sealed class SavingSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SettingsFile => folder["settings.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Two_copies_that_save_at_once_leave_a_whole_file_in_place_at_every_moment()
    {
        // Windows refuses to replace a file while it is read; the retries of a save are for that.
        if (OperatingSystem.IsWindows()) return;
        // Each copy switches the language, and so saves, on every frame.
        File.WriteAllLines(folder["script"], Enumerable.Range(1, 599).Select(frame => string.Create(
            CultureInfo.InvariantCulture, $"{frame / 60.0:0.0000} call dilMainmenu.{(frame % 2 == 1 ? "turkish" : "english")}")));

        var copies = new[] { Start(), Start() };
        var errors = copies.Select(copy => copy.StandardError.ReadToEndAsync()).ToArray();
        var (reads, torn) = (0, new List<string>());
        while (!copies.All(copy => copy.HasExited))
        {
            if (!File.Exists(SettingsFile)) continue;
            var text = File.ReadAllText(SettingsFile);
            reads++;
            if (!HoldsLanguage(text)) torn.Add(text);
        }

        Assert.Empty(torn);
        Assert.InRange(reads, 100, int.MaxValue);
        foreach (var (copy, error) in copies.Zip(errors)) Assert.Equal((0, ""), (copy.ExitCode, await error));
    }

    [Fact]
    public async Task A_save_beyond_the_limit_on_file_sizes_is_a_warning_and_the_run_goes_on()
    {
        if (OperatingSystem.IsWindows()) return;
        var stored = JsonSerializer.Serialize(Enumerable.Range(0, 200).ToDictionary(n => $"key{n}", n => n));
        File.WriteAllText(SettingsFile, stored);
        File.WriteAllText(folder["script"], "");

        // Half a kilobyte, where the settings take three. The menu stores its language on its first frame.
        using var copy = Start(fileSizeLimit: 1);
        var errors = await copy.StandardError.ReadToEndAsync();
        await copy.WaitForExitAsync();

        Assert.Equal(0, copy.ExitCode);
        Assert.Equal(
            "warning: Settings cannot be saved to settings.json (it would pass the system's limit on the size of a file); "
            + "saving is tried again while the program runs",
            errors.Trim());
        Assert.Equal(stored, File.ReadAllText(SettingsFile));
    }

    private static bool HoldsLanguage(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.TryGetProperty("DilPrefs", out _);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Ten seconds of the menu, started by a shell, with a limit on file sizes in blocks if one is given.</summary>
    private Process Start(int? fileSizeLimit = null)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var assembly = Path.Combine(AppContext.BaseDirectory, "scene-runner.dll");
        var limit = fileSizeLimit is { } blocks ? $"ulimit -f {blocks} && " : "";
        var start = new ProcessStartInfo("sh")
        {
            WorkingDirectory = folder.Root,
            RedirectStandardError = true,
            ArgumentList = { "-c", limit + "exec \"$@\"", "sh", host, assembly },
        };
        foreach (var argument in "Menu --seconds 10 --script script --settings settings.json".Split(' '))
            start.ArgumentList.Add(argument);
        // The runtime maps its compiled code through a file that would pass so small a limit, unless it maps it directly.
        if (fileSizeLimit is not null) start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return Process.Start(start)!;
    }
}
