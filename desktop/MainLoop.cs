using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Mosswick.Desktop;

internal static class MainLoop
{
    /// <summary>Runs a world in the window, in real time, until it quits.</summary>
    public static void Run(World world, Window window, AudioDevice speakers)
    {
        var devices = new InputDevices(window, world);
        var painter = new ScenePainter(world.Log);
        var stopwatch = Stopwatch.StartNew();
        var pacer = new FramePacer(() => stopwatch.Elapsed);

        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        while (!world.HasQuit)
        {
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            devices.Poll();

            var due = pacer.TakeDueFrames(world.TargetFrameRate);
            for (var frame = 0; frame < due; frame++)
            {
                speakers.Update();
                world.Step();
            }
            // Game time, input and sound go on while nobody can see the window; only the picture waits.
            if (due > 0 && world.Scene.HasRun && window.IsSeen) window.Show(painter.Paint(world.Scene));
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !world.HasQuit;
            world.Quit();
        }
    }
}
