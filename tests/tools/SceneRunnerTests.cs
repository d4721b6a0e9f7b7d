/*
 * Runs the built programs as child processes in a temporary folder and judges them by what a user
 * would see: the exit code, the error stream and the files left behind. Each test writes its
 * script and other inputs into the folder, calls Run with a command line whose relative names
 * resolve there, and compares the outcome. Good input must give exit code 0 and no errors; bad
 * input must give a failing code and exactly one line that names the cause.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Mosswick.Tests;

/// <summary>The two programs, started as their users start them.</summary>
public sealed class SceneRunnerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, rows of a theory included, so no case sees the
    /// files of another.
    /// </summary>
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
        // The empty string demands a silent error stream, so even a warning fails the run.
        foreach (var run in new[] { "a", "b" })
            Assert.Equal((0, ""), Run("scene-runner", $"{Arguments} --trace {run}.json --wav {run}.wav"));

        Assert.Equal(File.ReadAllBytes(folder["a.wav"]), File.ReadAllBytes(folder["b.wav"]));
        Assert.Equal(File.ReadAllText(folder["a.json"]), File.ReadAllText(folder["b.json"]));
        // Four seconds at 48,000 frames of 8 bytes, two floats each, are 1,536,000 bytes. What
        // remains must be the size of a WAV header, so a single missing or extra block of sound
        // fails here.
        Assert.InRange(new FileInfo(folder["a.wav"]).Length - 4 * 48_000 * 8, 44, 100);
        Assert.True(File.Exists(folder["view.png"]));

        // The trace holds one JSON object a line. A lookup gives an empty sequence for an event
        // that never occurred, so its absence shows as a failed comparison rather than as a
        // missing key.
        var events = File.ReadLines(folder["a.json"]).Select(line => JsonElement.Parse(line))
            .ToLookup(e => e.GetProperty("event").GetString());
        // The script has one print and one where, in that order; both are traced as print events,
        // the position as an array.
        Assert.Equal(["true", "[0,1,24]"], events["print"].Select(e => e.GetProperty("value").GetRawText()));
        Assert.Equal(9, events["start"].Count());
        Assert.Matches(
            """^{"t":3.2[0-9]*,"event":"start","folder":"electro_140/main_synth","index":\d"""
            + ""","how":"scheduled","gain":1,"pitch":1.06666\d*,"group":"Main_synth"}$""",
            events["start"].First().GetRawText());
    }

    /// <summary>
    /// The last column is the text that the error must contain. /dev/zero never ends, so a program
    /// that tried to read it whole would run into the time limit of Run. The rows with @ use the
    /// form that System.CommandLine takes for a response file.
    /// </summary>
    [Theory]
    [InlineData("scene-runner", "nowhere --seconds 1", "", "nowhere")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 dance Camera", "dance")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 where Dragon", "Dragon")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 print Canvas.colour", "colour")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 set Canvas.Enabled perhaps", "perhaps")]
    [InlineData("scene-runner", "music --seconds 1 --script absent", "", "absent")]
    [InlineData("scene-runner", "music --seconds 1 --script .", "", ".: it is a folder, not a file")]
    [InlineData("scene-runner", "music --seconds 1 --script /dev/zero", "", "/dev/zero: it is a device, not a file")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "1,5 print Canvas.Enabled", "Script line 1")]
    [InlineData("scene-runner", "music --seconds 1,5", "", "1,5")]
    [InlineData("scene-runner", "music --seconds 1 --script script", "0 shot a\u0000b.png", @"a\u0000b.png")]
    [InlineData("scene-runner", "@. --seconds 1", "", "@.")]
    [InlineData("scene-runner", "music --seconds 1 @/dev/zero", "", "@/dev/zero")]
    [InlineData("mosswick", "--scene nowhere", "", "nowhere")]
    [InlineData("mosswick", "--fullscreen", "", "--fullscreen")]
    [InlineData("mosswick", "@.", "", "@.")]
    [InlineData("mosswick", "@/dev/zero", "", "@/dev/zero")]
    public void Bad_input_is_one_line_that_names_it(string program, string arguments, string script, string named)
    {
        // The script is written for each row, also for those whose arguments don't mention it.
        File.WriteAllText(folder["script"], script);

        var (exitCode, errors) = Run(program, arguments);

        Assert.NotEqual(0, exitCode);
        // Trim takes off the closing line break, which would otherwise split into a second, empty
        // entry. With no error text at all, Single passes on one empty string and Contains is what
        // fails.
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("0 set bellomir.Item 1", "bellomir.Item takes an index, which a script cannot give")]
    [InlineData("0 print bellomir.Item", "bellomir.Item takes an index, which a script cannot give")]
    [InlineData("0 set bellomir.Levels 1", "bellomir.Levels cannot be set: it is read-only")]
    [InlineData("0 set bellomir.Owner 1", "bellomir.Owner cannot be set: it is read-only")]
    [InlineData("0 set bellomir.Med_OnClick 1", "bellomir.Med_OnClick is a method")]
    [InlineData("0 set bellomir.fadeout_speed loud", "\"loud\" is not a number")]
    [InlineData("0 set bellomir.soft maybe", "\"maybe\" is not true or false")]
    [InlineData("0 set bellomir.Owner.Position.X 1", "bellomir.Owner.Position.X cannot be set: it is part of a copy")]
    [InlineData("0 set bellomir.fadeout_speed 1,5", "\"1,5\" is not a number")]
    [InlineData("0 call bellomir.Owner.Get", "bellomir.Owner.Get takes a type, which a script cannot give")]
    public void A_member_that_a_script_cannot_set_or_read_is_one_line_that_says_why(string line, string why)
    {
        File.WriteAllText(folder["script"], line);

        var (exitCode, errors) = Run("scene-runner", "bellomir --seconds 1 --script script");

        Assert.NotEqual(0, exitCode);
        // The whole line is compared, prefix and line number included, so a change of wording in
        // the runner has to be made here too.
        Assert.Equal($"scene-runner: Script line 1: {why}", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_script_that_is_a_named_pipe_is_refused_without_waiting_for_a_writer()
    {
        // Where no pipe can be made, the test ends here and counts as passed.
        if (!TempFolder.TryMakePipe(folder["pipe"])) return;

        // Nothing ever writes to the pipe. Opening it for reading would block, and Run would end
        // the program after a minute and fail the test.
        var (exitCode, errors) = Run("scene-runner", "music --seconds 1 --script pipe");

        Assert.Equal((1, "scene-runner: pipe: it is a named pipe, not a file"), (exitCode, errors.Trim()));
    }

    /// <summary>
    /// Attribute arguments must be constants, while the temporary folder is known only at run time;
    /// {root} holds its place in both columns until the test replaces it.
    /// </summary>
    [Theory]
    [InlineData("--script script --trace script", "--trace script would write over --script script")]
    [InlineData("--script script --wav ./script", "--wav ./script would write over --script script")]
    [InlineData("--script script --trace {root}/script", "--trace {root}/script would write over --script script")]
    [InlineData("--script script --trace link", "--trace link would write over --script script")]
    [InlineData("--script linked/script --wav script", "--wav script would write over --script linked/script")]
    [InlineData("--script script --settings script", "--settings script would write over --script script")]
    [InlineData("--settings settings.json --trace settings.json", "--trace settings.json would write over --settings settings.json")]
    [InlineData("--settings settings.json --wav ./settings.json", "--wav ./settings.json would write over --settings settings.json")]
    [InlineData("--script shots --settings settings.json", "Script line 2: shot settings.json would write over --settings settings.json")]
    public void An_output_that_is_also_an_input_is_refused_before_anything_is_written(string arguments, string why)
    {
        File.WriteAllText(folder["script"], "0 print bellomir.soft");
        // The clash is in the second line. The first shot is harmless, yet it must not be taken
        // either, which the comparison of Contents shows.
        File.WriteAllLines(folder["shots"], ["0 shot view.png", "0.5 shot settings.json"]);
        File.WriteAllText(folder["settings.json"], """{ "level": 2 }""");
        // The target is relative to the link's own folder. Together with the next link, which
        // leads back to the folder itself, this gives the script several paths that differ as text
        // but reach one file.
        File.CreateSymbolicLink(folder["link"], "script");
        File.CreateSymbolicLink(folder["linked"], folder.Root);
        var before = Contents();

        var (exitCode, errors) = Run("scene-runner", $"bellomir --seconds 1 {arguments.Replace("{root}", folder.Root)}");

        Assert.Equal((1, $"scene-runner: {why.Replace("{root}", folder.Root)}"), (exitCode, errors.Trim()));
        Assert.Equal(before, Contents());

        // Maps each path to its text, so a new, missing or altered file makes the two snapshots
        // differ. The filter leaves out a link to a folder, which could not be read as text.
        Dictionary<string, string> Contents() =>
            Directory.GetFiles(folder.Root).Where(path => !Directory.Exists(path)).ToDictionary(path => path, File.ReadAllText);
    }

    [Theory]
    [InlineData("1 set Player.Scene.World.Time.Scale 1e30", "the scene stopped on a fault after it: ")]
    [InlineData("0 call Player.fsm.Change 99", "Player.fsm.Change stopped on a fault: ")]
    public void A_set_or_call_that_brings_a_fault_is_one_line_that_names_it(string line, string why)
    {
        // The comment counts as a line of the script, hence the 2 in the expected message.
        File.WriteAllLines(folder["script"], ["# The player", line]);

        var (exitCode, errors) = Run("scene-runner", "game --seconds 2 --script script");

        Assert.Equal(1, exitCode);
        // Only the start is compared; the fault's own text after it is left open.
        Assert.StartsWith($"scene-runner: Script line 2: {why}", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void Names_from_outside_reach_the_terminal_escaped_on_one_line()
    {
        // Such names are possible only where the system allows them.
        if (OperatingSystem.IsWindows()) return;
        // The name carries a terminal sequence that sets the window title, and a line break
        // followed by what looks like a warning of the program. Printed raw, it would act on the
        // terminal and add a forged line.
        const string Forged = "x\u001b]0;owned\u0007\nwarning: forged";
        const string Shown = @"x\u001B]0;owned\u0007\nwarning: forged";
        Directory.CreateDirectory(folder["clips/game/loop"]);
        // The content is not Ogg audio, so playing the clip fails and the warning has to name the
        // file.
        File.WriteAllText(folder[$"clips/game/loop/{Forged}.ogg"], "no sound");

        var (_, warnings) = Run("scene-runner", "game --seconds 0.1 --clips clips");
        // The folder in this path does not exist, so the trace cannot be opened and the path ends
        // up in the error. Its line break is replaced by a space, and so the expected text below
        // gets the same replacement.
        var (exitCode, errors) = Run("scene-runner", $"game --seconds 0.1 --trace \"{Forged.Replace('\n', ' ')}/t.json\"");

        Assert.StartsWith("warning: Cannot play", Assert.Single(warnings.Trim().Split('\n')));
        Assert.Contains($"{Shown}.ogg", warnings);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(Shown.Replace(@"\n", " "), Assert.Single(errors.Trim().Split('\n')));
        Assert.DoesNotContain(warnings + errors, character => character == '\u001b');
    }

    /// <summary>
    /// Starts a built program through dotnet, with the temporary folder as its working directory,
    /// and returns its exit code and all of its error text. Standard output is not captured.
    /// </summary>
    private (int ExitCode, string Errors) Run(string program, string arguments)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, program + ".dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = Process.Start(new ProcessStartInfo(host, $"\"{assembly}\" {arguments}")
        {
            WorkingDirectory = folder.Root,
            RedirectStandardError = true,
        })!;
        // Reading begins before the wait: a child that filled the pipe with nobody reading would
        // block, and neither side would finish.
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // Children of the program are killed with it, since a survivor could keep files in the
            // temporary folder in use.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} {arguments} did not end");
        }
        // Result waits for the end of the stream, so text written just before the exit is
        // included.
        return (process.ExitCode, errors.Result);
    }
}
