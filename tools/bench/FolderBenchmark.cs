using BenchmarkDotNet.Attributes;
using NAudio.Wave;

namespace Mosswick.Bench;

/// <summary>
/// A folder of 3,000 short recordings: what loading it costs the frame thread where loading works in the background,
/// and what reading every clip whole costs, beside merely listing the folder.
/// </summary>
[InvocationCount(1)]
public class FolderBenchmark : IClipLibrary
{
    private const int Clips = 3000;
    private const double Seconds = 0.25;

    private readonly string folder = Directory.CreateTempSubdirectory("mosswick").FullName;

    IReadOnlyList<SoundClip> IClipLibrary.Load(string name) => [];

    [GlobalSetup]
    public void WriteFolder()
    {
        var format = new WaveFormat(44_100, 16, 2);
        var take = new byte[(int)(Seconds * format.AverageBytesPerSecond)];
        new Random(1).NextBytes(take);
        var takes = Directory.CreateDirectory(Path.Combine(folder, "takes")).FullName;
        for (var i = 1; i <= Clips; i++)
        {
            using var writer = new WaveFileWriter(Path.Combine(takes, $"take {i}.wav"), format);
            writer.Write(take);
        }
    }

    [GlobalCleanup]
    public void RemoveFolder() => Directory.Delete(folder, recursive: true);

    /// <summary>Lets the background finish its reading, so that it does not slow the next round.</summary>
    [IterationCleanup(Target = nameof(LoadOnTheFrameThread))]
    public void WaitForTheBackground() => Thread.Sleep(TimeSpan.FromSeconds(5));

    [Benchmark(Baseline = true)]
    public int ListFolder() => Directory.EnumerateFiles(Path.Combine(folder, "takes")).Count();

    [Benchmark]
    public int LoadOnTheFrameThread() => Store(inBackground: true).Load("takes").Count;

    [Benchmark]
    public int ReadEveryClip() => Store(inBackground: false).Load("takes").Count;

    private ResourceStore Store(bool inBackground) => new(folder, this, new Log()) { WorksInBackground = inBackground };
}
