/*
 * Measures the program against an empty window in a list of moments and prints a table row for
 * each. For every moment Run opens two fresh screens, starts both programs, lets them settle,
 * brings the program into the moment and calls Measure while the player's actions go on. Screen
 * owns an X server, a settings folder and the processes started on it, and takes them down
 * together, so no moment inherits state from the one before.
 */
using System.Diagnostics;

namespace Mosswick.Bench;

/// <summary>
/// Runs the program and an empty window side by side, each on an Xvfb of its own, through the moments that a player
/// spends most time in, and compares what they cost: shares of a core and peak memory. Linux only.
/// </summary>
internal static class IdleSurvey
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Both the length of the measurement and the time that RunToAndFro keeps going.
    /// </summary>
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>What the player does before and while the costs are measured, with the keys of the .ci/window test.</summary>
    private static readonly (string Name, string Arguments, Action<Screen> Before, Action<Screen> During)[] Moments =
    [
        ("menu", "", _ => { }, _ => { }),
        ("music scene, music playing", "--scene electro_140_script", screen => screen.Hold("w", 1.5), _ => { }),
        ("level, standing", "", EnterLevel, _ => { }),
        ("level, running", "", EnterLevel, RunToAndFro),
        ("level, running, window hidden", "", screen =>
        {
            EnterLevel(screen);
            screen.Xdotool("search --name Mosswick windowunmap");
        }, RunToAndFro),
    ];

    public static void Run(string program)
    {
        Console.WriteLine($"{"",-32} {"cores",23} {"peak MB",23}");
        Console.WriteLine($"{"",-32} {"mosswick",7} {"empty",7} {"ratio",7} {"mosswick",7} {"empty",7} {"more",7}");
        foreach (var (name, arguments, before, during) in Moments)
        {
            using var ours = new Screen();
            using var reference = new Screen();
            // The first command line argument is the path of this very program, which is started
            // again with the argument for the empty window. Start handles the case that it is a
            // .dll.
            var empty = reference.Start(Environment.GetCommandLineArgs()[0], EmptyWindow.Argument);
            var mosswick = ours.Start(program, arguments);

            Thread.Sleep(Settle);
            before(ours);
            // The order of the array fixes the order of the results: index 0 is the program, 1 the
            // empty window.
            var (cores, peaks) = Measure([mosswick, empty], () => during(ours));
            Console.WriteLine(
                $"{name,-32} {cores[0],7:0.000} {cores[1],7:0.000} {cores[0] / cores[1],7:0.00} "
                + $"{peaks[0],7:0} {peaks[1],7:0} {peaks[0] - peaks[1],7:0}");
        }
    }

    private static void EnterLevel(Screen screen)
    {
        screen.Xdotool("key Return");
        Thread.Sleep(500);
        screen.Xdotool("key Return");
        Thread.Sleep(3000);
    }

    /// <summary>Turns every second, so that the hero keeps running rather than stand at a wall.</summary>
    private static void RunToAndFro(Screen screen)
    {
        var key = "Right";
        // The time is checked only between holds, so the last one can run past Measured by a
        // second or so.
        for (var started = Stopwatch.StartNew(); started.Elapsed < Measured;)
        {
            screen.Hold(key, 1);
            key = key == "Right" ? "Left" : "Right";
        }
    }

    private static (double[] Cores, double[] PeakMegabytes) Measure(Process[] processes, Action during)
    {
        var began = (Stopwatch.GetTimestamp(), processes.Select(CpuTime).ToArray());
        // The actions block while they hold keys, so they run on another thread while this one
        // keeps the time.
        var acting = Task.Run(during);
        Thread.Sleep(Measured);
        // Waits for an action that runs over, so that its keys are released before the next
        // moment, and rethrows if it failed.
        acting.Wait();

        // The real time is taken after the wait, because it can exceed Measured. With 1.1 s of
        // processor time over 11 s the share is 0.1 of a core; several busy threads can bring it
        // above 1.
        var seconds = Stopwatch.GetElapsedTime(began.Item1).TotalSeconds;
        var cores = processes.Select((process, n) => (CpuTime(process) - began.Item2[n]).TotalSeconds / seconds);
        // The peak counts from the start of the process, so start-up and the Before actions are
        // part of it.
        var peaks = processes.Select(process =>
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        });
        return ([.. cores], [.. peaks]);
    }

    private static TimeSpan CpuTime(Process process)
    {
        // Process caches its figures; without Refresh the second reading could repeat the first
        // and give a cost of zero.
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>An Xvfb of its own, and the programs started on it, which end with it.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly Process server;
        private readonly string display, settings;
        private readonly List<Process> started = [];

        public Screen()
        {
            // An empty folder for each screen keeps settings saved in one moment, or by the user,
            // out of the next.
            settings = Directory.CreateTempSubdirectory("mosswick").FullName;
            // With -displayfd 1, Xvfb picks a free display and writes its number to standard
            // output. The ReadLine below waits for that number, so clients are started only once
            // there is a display to connect to.
            var options = "-displayfd 1 -noreset -screen 0 1280x720x24";
            var start = new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(start)!;
            // The handler discards the text, but the reading is needed: a full pipe would stall
            // the server. The same goes for the output of the programs in Start.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            display = ":" + server.StandardOutput.ReadLine();
        }

        /// <summary>Starts a program, or an assembly through <c>dotnet</c>.</summary>
        public Process Start(string file, string arguments)
        {
            if (file.EndsWith(".dll", StringComparison.Ordinal)) (file, arguments) = ("dotnet", $"{file} {arguments}");
            var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            start.Environment["XDG_CONFIG_HOME"] = settings;
            start.Environment["SDL_AUDIO_DRIVER"] = "disk";
            // SDL's disk driver writes the sound to a file instead of a device, so the sound is
            // still produced and then dropped, with no sound card needed.
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null";
            var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            // Data is null at the end of the stream. Since file may have been replaced above,
            // lines of an assembly appear under the name dotnet.
            process.ErrorDataReceived += (_, line) => { if (line.Data is { } text && !text.Contains("ERROR: ", StringComparison.Ordinal) && !text.Contains("XDG_RUNTIME_DIR", StringComparison.Ordinal)) Console.Error.WriteLine($"{Path.GetFileName(file)}: {text}"); };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            started.Add(process);
            return process;
        }

        public void Hold(string key, double seconds)
        {
            Xdotool($"keydown {key}");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            Xdotool($"keyup {key}");
        }

        public void Xdotool(string arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            using var tool = Process.Start(start)!;
            // Waiting keeps the key events in order: a keyup can't overtake its keydown.
            tool.WaitForExit();
        }

        public void Dispose()
        {
            // The programs go before the server they are connected to, and the settings folder
            // goes last.
            foreach (var process in started)
            {
                if (!process.HasExited) process.Kill();
                process.Dispose();
            }
            server.Kill();
            server.WaitForExit();
            Directory.Delete(settings, recursive: true);
        }
    }
}
