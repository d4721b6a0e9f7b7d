using System.Diagnostics;
using System.Text.Json;

namespace Mosswick.Tests;

/// <summary>The two programs, started as their users start them.</summary>
public sealed class SceneRunnerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_script_is_acted_out_and_traced_and_the_same_arguments_give_the_same_bytes()
    {
        File.WriteAllLines(folder["script"],
        [
            "0 call electro_140_script.Fast_onClick",
            "0.5 enter electro_140_trigger",
            "1 set characterController.speed 0",
            "1 print electro_140_script.Bass1",
            "1 where characterController",
            "1 shot view.png",
        ]);
        const string Arguments = "electro_140_script --seconds 4 --seed 3 --script script";
        foreach (var run in new[] { "a", "b" })
            Assert.Equal((0, ""), Run("scene-runner", $"{Arguments} --trace {run}.json --wav {run}.wav"));

        Assert.Equal(File.ReadAllBytes(folder["a.wav"]), File.ReadAllBytes(folder["b.wav"]));
        Assert.Equal(File.ReadAllText(folder["a.json"]), File.ReadAllText(folder["b.json"]));
        Assert.InRange(new FileInfo(folder["a.wav"]).Length - 4 * 48_000 * 8, 44, 100);
        Assert.True(File.Exists(folder["view.png"]));

        var events = File.ReadLines(folder["a.json"]).Select(line => JsonElement.Parse(line))
            .ToLookup(e => e.GetProperty("event").GetString());
        Assert.Equal(["true", "[0,1,24]"], events["print"].Select(e => e.GetProperty("value").GetRawText()));
        Assert.Equal(9, events["start"].Count());
        Assert.Matches(
            """^{"t":3.2[0-9]*,"event":"start","folder":"electro_140/main_synth","index":\d"""
            + ""","how":"scheduled","gain":1,"pitch":1.06666\d*,"group":"Main_synth"}$""",
            events["start"].First().GetRawText());
    }

    [Theory]
    [InlineData("scene-runner", "nowhere --seconds 1", "", "nowhere")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 dance Camera", "dance")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 where Dragon", "Dragon")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 print Canvas.colour", "colour")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 set Canvas.Enabled perhaps", "perhaps")]
    [InlineData("scene-runner", "music --seconds 1 --script absent", "", "absent")]
    [InlineData("mosswick", "--scene nowhere", "", "nowhere")]
    [InlineData("mosswick", "--fullscreen", "", "--fullscreen")]
    public void Bad_input_is_one_line_that_names_it(string program, string arguments, string script, string named)
    {
        File.WriteAllText(folder["script"], script);

        var (exitCode, errors) = Run(program, arguments);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }

    private (int ExitCode, string Errors) Run(string program, string arguments)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, program + ".dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = Process.Start(new ProcessStartInfo(host, $"\"{assembly}\" {arguments}")
        {
            WorkingDirectory = folder.Root,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
