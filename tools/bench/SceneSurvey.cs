using System.Diagnostics;
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// Opens every scene in turn, as a visitor would, and times its opening, its frames, its sound and its picture. The sound
/// is rendered all the way, from the opening through every change, and its speed is that of the busiest second. Clips are
/// composed in the background first, as the players' silent lead-ins give them time to be, and the mixing path is
/// rehearsed once, as the program does before it opens the card.
/// </summary>
/// <remarks>
/// A shared machine can slow a core by half for many seconds at a time. Each scene is therefore played five times, in five
/// rounds through all the scenes so that its plays lie apart, and each frame and each second counts at its fastest: that is
/// the cost of the work itself.
/// </remarks>
internal static class SceneSurvey
{
    private const double SecondsOfEachStep = 12;
    private const int Takes = 5;

    /// <param name="only">The scenes to survey, or none for all of them.</param>
    public static void Run(string[] only)
    {
        var log = new Log();
        var clips = new ResourceStore(null, new BuiltInLibrary(), log) { WorksInBackground = true };
        var recipes = SceneCatalog.Read();
        var painter = new ScenePainter(log);
        MixerRehearsal.Run();

        var scenes = SceneCatalog.Names.Where(name => only.Length == 0 || only.Contains(name)).ToList();
        var takes = scenes.ToDictionary(scene => scene, _ => new List<Take>());
        var pictures = new Dictionary<string, double>();
        for (var round = 0; round < Takes; round++)
        {
            foreach (var scene in scenes)
            {
                var world = new World(recipes, new AudioSystem(clips, log), new StoredSettings(null, log), log, seed: 1);
                takes[scene].Add(Play(scene, world, clips));
                if (round < Takes - 1) continue;
                pictures[scene] =
                    Enumerable.Range(0, 100).Select(_ => Milliseconds(() => painter.Paint(world.Scene))).Order().ElementAt(50);
            }
        }

        Console.WriteLine($"{"scene",-44} {"open ms",8} {"frame ms",9} {"worst ms",9} {"x real time",12} {"picture ms",11}");
        foreach (var scene in scenes)
        {
            var frames = Fastest(takes[scene].Select(take => take.Frames));
            var seconds = Fastest(takes[scene].Select(take => take.Seconds));
            Console.WriteLine(
                $"{scene,-44} {takes[scene][0].Opening,8:0.0} {frames.Average(),9:0.0000} {frames.Max(),9:0.0} "
                + $"{1000 / seconds.Max(),12:0.0} {pictures[scene],11:0.00}");
        }
    }

    private sealed record Take(double Opening, List<double> Frames, List<double> Seconds);

    private static Take Play(string scene, World world, ResourceStore clips)
    {
        var run = new HeadlessRun(world);
        var output = new float[2 * HeadlessRun.SamplesPerFrame];
        var opening = Milliseconds(() =>
        {
            world.Open(scene);
            world.Step();
        });

        clips.Settled.Wait();

        // The opening's own frame is the first of the first second.
        var (frames, seconds) = (new List<double>(), new List<double>());
        var (framesInSecond, thisSecond) = (1, Milliseconds(() => world.Audio.Output.Render(output)));
        foreach (var act in scene is "Menu" or "game" or "music" ? [() => { }] : Tour.Of(world.Scene).Append(() => { }))
        {
            act();
            clips.Settled.Wait();
            for (var end = run.Now + SecondsOfEachStep; run.Now < end;)
            {
                var (step, sound) = TimedFrame(world, output);
                frames.Add(step);
                thisSecond += step + sound;
                if (++framesInSecond < GameTime.FramesPerSecond) continue;
                seconds.Add(thisSecond);
                (framesInSecond, thisSecond) = (0, 0);
            }
        }
        return new Take(opening, frames, seconds);
    }

    /// <summary>Each place's fastest time across the takes, which play the same frames in the same order.</summary>
    private static List<double> Fastest(IEnumerable<List<double>> takes) =>
        takes.Aggregate((fastest, take) => [.. fastest.Zip(take, Math.Min)]);

    /// <summary>A frame's step and its sound, timed apart: the one on the frame thread, the other on the card's.</summary>
    private static (double Step, double Sound) TimedFrame(World world, float[] output)
    {
        var began = Stopwatch.GetTimestamp();
        world.Step();
        var stepped = Stopwatch.GetTimestamp();
        world.Audio.Output.Render(output);
        return (Stopwatch.GetElapsedTime(began, stepped).TotalMilliseconds, Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
    }

    private static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
