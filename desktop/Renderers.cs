using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Chooses how the window presents. Where OpenGL is itself done on the processor, SDL's own software renderer does the
/// same work with far less time and memory; on a real graphics card the accelerated renderer takes over.
/// </summary>
internal static unsafe class Renderers
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>What the software implementations of OpenGL call themselves.</summary>
    private static readonly string[] SoftwareGl = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader"];

    /// <summary>The renderer that opens quickest and loads no OpenGL, so that the first pictures wait for no probe.</summary>
    public static SDL_Renderer* Software(SDL_Window* window)
    {
        // Else SDL would present the software renderer's picture through OpenGL after all.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return SDL_CreateRenderer(window, "software") is var software && software is not null
            ? software
            : SDL_CreateRenderer(window, (byte*)null);
    }

    /// <summary>Whether the software renderer stays once the probe has answered: where OpenGL is done on the processor.</summary>
    public static bool StaysSoftware(string? openGl) => openGl is not null && IsSoftware(openGl);

    /// <summary>
    /// The accelerated renderer, where it draws on a real graphics card; otherwise the software renderer again. Without
    /// the probe's answer, the renderer itself is asked, which loads its OpenGL into this process.
    /// </summary>
    public static SDL_Renderer* Accelerated(SDL_Window* window, string? openGl)
    {
        SDL_ResetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is not null && (openGl is not null || !IsSoftware(OpenGlName(renderer) ?? ""))) return renderer;
        SDL_DestroyRenderer(renderer);
        return Software(window);
    }

    /// <summary>What OpenGL calls itself, or null where the renderer does not draw through OpenGL.</summary>
    public static string? OpenGlName(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is not ("opengl" or "opengles2")) return null;

        // The renderer has just made its context current, so OpenGL can be asked who it is.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    private static bool IsSoftware(string name) =>
        SoftwareGl.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
}
