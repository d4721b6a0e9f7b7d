/*
 * Turns a command line into one run of a scene: it checks the inputs, opens the outputs, wires a
 * world to a trace and a sound file, and lets a Director play the script for the given seconds.
 * Main itself only describes the command; the body handed to SetAction runs later, when the
 * command is invoked. The checks come first because opening an output empties it, so a run refused
 * by them leaves existing files as they were.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Mosswick.Desktop;
using Mosswick.Scenes;
using Mosswick.Soundbank;
using NAudio.Wave;

namespace Mosswick.Runner;

public static class Program
{
    public static int Main(string[] args)
    {
        var scene = new Argument<string>("SCENE") { Description = "The scene to run" };
        var seconds = new Option<double>("--seconds")
        {
            Description = "How long to run it", HelpName = "N", Required = true, CustomParser = Seconds,
        };
        // Left out, this is 0, the default of int, so runs without --seed share seed 0.
        var seed = new Option<int>("--seed") { Description = "The seed of the random numbers", HelpName = "N" };
        var script = PathOption("--script", "Lines of SECONDS VERB ARGUMENTS to act on");
        var trace = PathOption("--trace", "Where to write what happens, one JSON object a line");
        var wav = PathOption("--wav", "Where to write the sound");
        var clips = PathOption("--clips", "Stands in for assets/clips", "DIR");
        var settings = PathOption("--settings", "The stored settings; without it they start empty and live in memory");

        var command = new RootCommand("Runs a scene with no window and no device, as fast as it can")
        {
            scene, seconds, seed, script, trace, wav, clips, settings,
        };
        command.SetAction(given =>
        {
            CommandLine.RequireScene(given.GetRequiredValue(scene));
            var scenes = SceneCatalog.Read();
            // NaN fails both comparisons, so it is refused along with -1 and Infinity, which
            // Seconds lets through as parsed doubles. 0 is accepted.
            if (given.GetValue(seconds) is not (>= 0 and < double.PositiveInfinity))
                throw new InvalidDataException("--seconds takes a number that is not negative");
            if (given.GetValue(clips) is { } folder && !Directory.Exists(folder))
                throw new InvalidDataException($"There is no folder {folder}");
            // The whole script is parsed here, so a malformed line anywhere in it ends the run
            // before an output is created.
            var lines = given.GetValue(script) is { } file ? ScriptLine.Read(file) : [];
            // --settings stands on both sides because it is read and written back; Refuse passes
            // over pairs of equal names, so it can clash only with other entries. A shot's words
            // are joined again with single spaces: "shot my view.png" is checked as the path "my
            // view.png".
            Overwrites.Refuse(
                [("--script", given.GetValue(script)), ("--settings", given.GetValue(settings))],
                [
                    ("--trace", given.GetValue(trace)), ("--wav", given.GetValue(wav)), ("--settings", given.GetValue(settings)),
                    .. lines.Where(line => line.Verb == "shot")
                        .Select(line => ($"Script line {line.Number}: shot", (string?)string.Join(' ', line.Arguments))),
                ]);

            // File.Create empties an existing file, so this must stay below Refuse. Disposal runs
            // in reverse order, which ends the tracer before the stream it writes to.
            using var traceFile = given.GetValue(trace) is { } tracePath ? File.Create(tracePath) : Stream.Null;
            using var wavFile = given.GetValue(wav) is { } wavPath
                ? new WaveFileWriter(wavPath, WaveFormat.CreateIeeeFloatWaveFormat(SoundClip.SampleRate, 2))
                : null;

            var log = new Log();
            var audio = new AudioSystem(
                new ResourceStore(given.GetValue(clips) ?? Assets.PathOf("clips"), new BuiltInLibrary(), log), log);
            using var tracer = new Trace(traceFile, audio, log);
            // With a trace, warnings become events in it; without one they would vanish into
            // Stream.Null, so they go to standard error.
            if (traceFile == Stream.Null) log.Warned += text => Console.Error.WriteLine($"warning: {text}");

            var world = new World(scenes, audio, new StoredSettings(given.GetValue(settings), log), log, given.GetValue(seed));
            // Subscribed before Open, so that the first scene is traced too.
            world.SceneLoaded += tracer.SceneLoaded;
            world.Open(given.GetRequiredValue(scene));

            var run = new HeadlessRun(world);
            // Set only for --wav, since a listener makes each frame render its sound instead of
            // skipping it. The length counts left and right samples together.
            if (wavFile is not null) run.Listener = sound => wavFile.WriteSamples(sound, 0, sound.Length);
            new Director(world, tracer.Print).Play(run, lines, given.GetValue(seconds));
            world.Settings.Flush();
        });
        return CommandLine.Run(command, args);
    }

    /// <summary>Read as a script's times are: 1,5 is no number, not 15, whatever the language of the system.</summary>
    private static double Seconds(ArgumentResult given)
    {
        var text = given.Tokens.Single().Value;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        // The error marks the parse as failed; the 0 returned after it only satisfies the return
        // type.
        given.AddError($"--seconds takes a number such as 1.5, not \"{text}\".");
        return 0;
    }

    private static Option<string> PathOption(string name, string description, string helpName = "FILE") =>
        new(name) { Description = description, HelpName = helpName };
}
