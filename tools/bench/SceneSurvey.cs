using System.Diagnostics;
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// Opens every scene in turn, as a visitor would, and times its opening, its frames, its sound and its picture.
/// </summary>
internal static class SceneSurvey
{
    private const double SecondsOfEachStep = 12;
    private const double SecondsRendered = 4;

    public static void Run()
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new BuiltInLibrary(), log) { WorksInBackground = true }, log);
        var world = new World(SceneCatalog.All, audio, new StoredSettings(null, log), log, seed: 1);
        var (run, painter) = (new HeadlessRun(world), new ScenePainter(log));

        Console.WriteLine($"{"scene",-44} {"open ms",8} {"frame ms",9} {"worst ms",9} {"x real time",12} {"picture ms",11}");
        foreach (var scene in SceneCatalog.Names)
        {
            var opening = Milliseconds(() =>
            {
                world.Open(scene);
                run.Step();
            });

            // In real time the silent lead-in gives the clips this long to be composed.
            Thread.Sleep(TimeSpan.FromSeconds(1));

            var (frames, speeds) = (new List<double>(), new List<double>());
            foreach (var act in scene is "Menu" or "game" or "music" ? [() => { }] : Tour.Of(world.Scene).Append(() => { }))
            {
                act();
                for (var end = run.Now + SecondsOfEachStep; run.Now < end;) frames.Add(Milliseconds(run.Step));

                run.Listener = _ => { };
                speeds.Add(SecondsRendered * 1000 / Milliseconds(() => run.RunUntil(run.Now + SecondsRendered)));
                run.Listener = null;
            }

            var picture =
                Enumerable.Range(0, 100).Select(_ => Milliseconds(() => painter.Paint(world.Scene))).Order().ElementAt(50);
            Console.WriteLine(
                $"{scene,-44} {opening,8:0.0} {frames.Average(),9:0.0000} {frames.Max(),9:0.0} "
                + $"{speeds.Min(),12:0} {picture,11:0.00}");
        }
    }

    private static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
