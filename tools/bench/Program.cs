/*
 * Picks one job from the command line: a survey by its own keyword, or else the BenchmarkDotNet
 * run, which gets the arguments unchanged. A keyword with the wrong number of arguments matches no
 * pattern and so ends up there too.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Mosswick.Bench;

internal static class Program
{
    private static void Main(string[] args)
    {
        switch (args)
        {
            case ["scenes", .. var names]: SceneSurvey.Run(names); break;
            case ["start-up", var program]: StartUpSurvey.Run(program); break;
            case ["idle", var program]: IdleSurvey.Run(program); break;
            case ["sound-under-load", var seconds]: SoundUnderLoad.Run(double.Parse(seconds)); break;
            case [EmptyWindow.Argument]: EmptyWindow.Run(); break;
            default: RunBenchmarks(args); break;
        }
    }

    private static void RunBenchmarks(string[] args)
    {
        // The in-process toolchain runs the benchmarks inside this program instead of building a
        // separate one for them.
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
