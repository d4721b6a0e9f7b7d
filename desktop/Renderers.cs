using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Chooses how the window presents. Where OpenGL is itself done on the processor, SDL's own software renderer does the
/// same work with far less time and memory; on a real graphics card the accelerated renderer stays.
/// </summary>
internal static unsafe class Renderers
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>What the software implementations of OpenGL call themselves.</summary>
    private static readonly string[] SoftwareGl = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader"];

    public static SDL_Renderer* Open(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null || !DrawsOnProcessor(renderer)) return renderer;

        SDL_DestroyRenderer(renderer);
        // Else SDL would present the software renderer's picture through OpenGL after all.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return SDL_CreateRenderer(window, "software") is var software && software is not null
            ? software
            : SDL_CreateRenderer(window, (byte*)null);
    }

    private static bool DrawsOnProcessor(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is not ("opengl" or "opengles2")) return false;

        // The renderer has just made its context current, so OpenGL can be asked who it is.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return name is not null && SoftwareGl.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }
}
