/*
 * Starts the game from the command line. Main answers the probe option by itself, otherwise parses
 * the arguments and either prints the scene names or calls Play. Play checks the scene name, opens
 * the window while the scenes are read, wires log, sound and world together, and runs the main
 * loop; the settings are flushed once that loop returns.
 */
using System.CommandLine;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is [OpenGlProbe.Option]) return OpenGlProbe.Answer();

        // Asked first of all: the window draws in software until the answer comes, and a graphics card may take over then.
        var probe = args is [] or ["--scene", _] ? OpenGlProbe.Start() : null;
        ParentConsole.Borrow();
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to open; \"music\" lists the music players",
            HelpName = "NAME",
            DefaultValueFactory = _ => "Menu",
        };
        var listScenes = new Option<bool>("--list-scenes") { Description = "List the scenes, one name a line" };
        var command =
            new RootCommand("Mosswick: a pixel platformer and a library of adaptive-music players") { scene, listScenes };
        command.SetAction(given =>
        {
            // No probe runs yet if the arguments had another form: "--scene=Menu" is one argument,
            // not two, so it starts here.
            if (!given.GetValue(listScenes)) Play(given.GetRequiredValue(scene), probe ?? OpenGlProbe.Start());
            else foreach (var name in SceneCatalog.Names) Console.WriteLine(name);
        });
        return CommandLine.Run(command, args, FatalError.Show);
    }

    private static void Play(string firstScene, OpenGlProbe probe)
    {
        CommandLine.RequireScene(firstScene);

        // The maps are read while the window opens, which takes longer; a damaged one ends the program before any scene.
        var reading = Task.Run(() => SceneCatalog.Read());
        AudioDevice.Rehearse();
        using var window = new Window(probe);
        // Waiting this way rethrows the reader's own exception, not an AggregateException around
        // it.
        var scenes = reading.GetAwaiter().GetResult();

        var log = new Log();
        // Attached before anything receives the log, so that warnings raised during construction
        // are printed too.
        log.Written += Console.WriteLine;
        log.Warned += text => Console.Error.WriteLine($"warning: {text}");

        var clips = new ResourceStore(Assets.PathOf("clips"), new BuiltInLibrary(), log) { WorksInBackground = true };
        var audio = new AudioSystem(clips, log);
        var world = new World(scenes, audio, new StoredSettings(SettingsPath(), log), log, Random.Shared.Next());
        world.Open(firstScene);

        // Declared after the window, so it is disposed before it.
        using var speakers = new AudioDevice(audio.Output, log);
        MainLoop.Run(world, window, speakers);
        world.Settings.Flush();
    }

    private static string SettingsPath()
    {
        // DoNotVerify returns the path even where the folder does not exist yet; otherwise the
        // result would be empty and the settings path relative.
        var configuration =
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(configuration, "mosswick", "settings.json");
    }
}
