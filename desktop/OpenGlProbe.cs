using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Asks a short-lived copy of the program which OpenGL the window would get. Asking in this process would load a software
/// OpenGL, and its memory would stay in the program's peak even once the software renderer had replaced it.
/// </summary>
internal sealed unsafe class OpenGlProbe
{
    /// <summary>The hidden option that makes the program answer the question and end.</summary>
    public const string Option = "--name-opengl";

    /// <summary>Longer than a loaded machine needs to open a window; past it, this process asks after all.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process? child;
    private readonly Task<string>? answer;

    private OpenGlProbe(Process? child)
    {
        this.child = child;
        answer = child?.StandardOutput.ReadToEndAsync();
    }

    /// <summary>Starts the question, to be answered while the rest of the program starts.</summary>
    public static OpenGlProbe Start()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "") { RedirectStandardOutput = true };
        // Run through the dotnet host, the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Option);
        try
        {
            return new OpenGlProbe(Process.Start(start));
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            return new OpenGlProbe(null);
        }
    }

    /// <summary>The name OpenGL gives itself; empty where the window would not draw through OpenGL; null if unknown.</summary>
    public string? Name()
    {
        if (child is null || answer is null) return null;
        using (child)
        {
            if (answer.Wait(Patience) && child.WaitForExit(Patience) && child.ExitCode == 0) return answer.Result.Trim();
            if (!child.HasExited) child.Kill();
            return null;
        }
    }

    /// <summary>In the copy: opens a tiny hidden window, prints what draws in it, and ends.</summary>
    public static int Answer()
    {
        Window.PickVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is not null) Console.WriteLine(Renderers.OpenGlName(renderer) ?? "");
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return renderer is null ? 1 : 0;
    }
}
