using System.Diagnostics;
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// Plays the busiest music scene on the sound card for a while, with every core kept busy by a loop of its own, and
/// says how often a listener heard a gap. To see a user without a real-time grant, run it without the right to raise
/// priorities (<c>setpriv --bounding-set -sys_nice --inh-caps -sys_nice</c>); <c>SDL_AUDIO_DRIVER=disk</c> stands in
/// for a card on a machine without one.
/// </summary>
internal static class SoundUnderLoad
{
    private static readonly TimeSpan EachAction = TimeSpan.FromSeconds(10);

    public static void Run(double seconds)
    {
        var clock = Stopwatch.StartNew();
        var log = new Log();
        log.Written += text => Console.WriteLine($"{clock.Elapsed.TotalSeconds,7:0.0} s  {text}");
        log.Warned += text => Console.WriteLine($"{clock.Elapsed.TotalSeconds,7:0.0} s  warning: {text}");

        var audio = new AudioSystem(new ResourceStore(null, new BuiltInLibrary(), log) { WorksInBackground = true }, log);
        var world = new World(SceneCatalog.Read(), audio, new StoredSettings(null, log), log, seed: 1);
        world.Open("grendor1");
        var actions = Tour.Of(world.Scene);

        var busy = Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Process.Start(new ProcessStartInfo("sh", ["-c", "while :; do :; done"]))!).ToList();
        try
        {
            using var speakers = new AudioDevice(audio.Output, log);
            var pacer = new FramePacer(() => clock.Elapsed);
            var (sizes, lateAtFirstChange, lateSeen) = (new List<int> { speakers.BufferSize }, (int?)null, 0);
            for (var next = TimeSpan.Zero; clock.Elapsed.TotalSeconds < seconds;)
            {
                Thread.Sleep(pacer.UntilNextFrame);
                for (var due = pacer.TakeDueFrames(world.TargetFrameRate); due > 0; due--)
                {
                    speakers.Update();
                    world.Step();
                }
                if (speakers.LateCallbacks > lateSeen)
                {
                    lateSeen = speakers.LateCallbacks;
                    Console.WriteLine($"{clock.Elapsed.TotalSeconds,7:0.0} s  gaps so far: {lateSeen}");
                }
                if (speakers.BufferSize != sizes[^1])
                {
                    sizes.Add(speakers.BufferSize);
                    lateAtFirstChange ??= speakers.LateCallbacks;
                }
                if (clock.Elapsed < next || actions.Count == 0) continue;

                actions[(int)(next / EachAction) % actions.Count]();
                next += EachAction;
            }

            Console.WriteLine($"busy loops: {busy.Count}; the card's thread at real-time priority: {speakers.IsRealTime}");
            Console.WriteLine($"gaps heard: {speakers.LateCallbacks}, of which after the first change of buffer: "
                + $"{speakers.LateCallbacks - (lateAtFirstChange ?? speakers.LateCallbacks)}");
            Console.WriteLine($"buffer sizes in frames: {string.Join(" → ", sizes)}");
            Console.WriteLine($"garbage collections: {GC.CollectionCount(0)}, of which full: {GC.CollectionCount(2)}, "
                + $"pausing {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in all");
        }
        finally
        {
            foreach (var loop in busy)
            {
                loop.Kill();
                loop.Dispose();
            }
        }
    }
}
