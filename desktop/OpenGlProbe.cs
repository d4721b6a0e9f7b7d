using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Asks a short-lived copy of the program which OpenGL the window would get. Asking in this process would load a software
/// OpenGL, and its memory would stay in the program's peak even once the software renderer had replaced it.
/// </summary>
internal sealed class OpenGlProbe
{
    /// <summary>The hidden option that makes the program answer the question and end.</summary>
    public const string Option = "--name-opengl";

    /// <summary>Longer than a loaded machine needs to open a window; past it, the renderer itself is asked.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Task<string?> answer;

    private OpenGlProbe(Task<string?> answer) => this.answer = answer;

    /// <summary>Whether <see cref="Name"/> answers without waiting: the copy has spoken, failed or run out of time.</summary>
    public bool HasAnswered => answer.IsCompleted;

    /// <summary>Starts the question on a pool thread, since even starting a process would hold up the window.</summary>
    public static OpenGlProbe Start() => new(Task.Run(Ask));

    /// <summary>The name OpenGL gives itself; empty where the window would not draw through OpenGL; null if unknown.</summary>
    public string? Name() => answer.GetAwaiter().GetResult();

    private static async Task<string?> Ask()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "") { RedirectStandardOutput = true };
        // Run through the dotnet host, the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Option);
        try
        {
            using var child = Process.Start(start);
            if (child is null) return null;
            var output = child.StandardOutput.ReadToEndAsync();
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await child.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                child.Kill();
                return null;
            }
            var name = await output;
            return child.ExitCode == 0 ? name.Trim() : null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>In the copy: opens a tiny hidden window, prints what draws in it, and ends.</summary>
    public static unsafe int Answer()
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
