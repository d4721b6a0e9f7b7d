using SDL;
using static SDL.SDL3;

namespace Mosswick.Bench;

/// <summary>The least that an SDL program can do, as the reference for start-up time and memory: a grey window.</summary>
internal static unsafe class EmptyWindow
{
    public const string Argument = "empty-window";

    public static void Run()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer =
            SDL_CreateRenderer(SDL_CreateWindow("Empty", 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE), (byte*)null);
        SDL_SetRenderDrawColor(renderer, 90, 90, 90, 255);
        while (true)
        {
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            SDL_Delay(16);
        }
    }
}
