using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>Shows an error that ends the program in a box too: whoever starts it from the desktop sees no terminal.</summary>
internal static class FatalError
{
    public static void Show(string message)
    {
        // It works with or without a window; where there is no display at all, standard error is all there is.
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Mosswick", message, null);
        }
    }
}
