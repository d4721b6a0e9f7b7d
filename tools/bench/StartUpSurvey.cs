using System.Diagnostics;
using Mosswick.Scenes;

namespace Mosswick.Bench;

/// <summary>
/// Starts the published program on every scene, and an empty window beside it, and measures the time to the first picture
/// and the peak of memory. It watches the screen of an Xvfb of its own, so it runs on Linux only.
/// </summary>
internal static class StartUpSurvey
{
    private const int Repeats = 7;

    /// <summary>Long enough for the players that start by themselves to be sounding.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    public static void Run(string program)
    {
        var folder = Directory.CreateTempSubdirectory("mosswick").FullName;
        var options = $"-displayfd 1 -noreset -screen 0 1280x720x24 -fbdir {folder}";
        using var server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        try
        {
            var display = ":" + server.StandardOutput.ReadLine();
            void Measure(string name, string file, string arguments, int times) =>
                Report(name, Enumerable.Range(0, times).Select(_ => Watch(file, arguments, display, folder)));

            Measure("empty window", Environment.ProcessPath!, EmptyWindow.Argument, Repeats);
            Measure("mosswick", program, "", Repeats);
            foreach (var scene in SceneCatalog.Names) Measure($"--scene {scene}", program, $"--scene {scene}", times: 1);
        }
        finally
        {
            server.Kill();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Report(string name, IEnumerable<(double Seconds, double Megabytes)> runs)
    {
        var sorted = runs.Order().ToList();
        Console.WriteLine($"{name,-52} {sorted[sorted.Count / 2].Seconds,6:0.000} s {sorted.Max(run => run.Megabytes),6:0} MB");
    }

    private static (double Seconds, double Megabytes) Watch(string file, string arguments, string display, string folder)
    {
        using var screen = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        bool IsBlack()
        {
            // A quarter of the way down: the pointer stands in the middle, and the cursor that a new window gives it
            // would count as a picture.
            Span<byte> strip = stackalloc byte[1280 * 4];
            RandomAccess.Read(screen, strip, RandomAccess.GetLength(screen) / 4);
            return !strip.ContainsAnyExcept((byte)0, (byte)255);
        }
        while (!IsBlack()) Thread.Sleep(10);

        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_CONFIG_HOME"] = folder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        while (IsBlack() && !process.HasExited) Thread.Sleep(1);
        var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;

        Thread.Sleep(Stay);
        if (process.HasExited)
            throw new InvalidOperationException($"{file} {arguments} ended early: {process.StandardError.ReadToEnd()}");
        process.Refresh();
        var megabytes = process.PeakWorkingSet64 / 1e6;
        process.Kill();
        process.WaitForExit();
        return (seconds, megabytes);
    }
}
