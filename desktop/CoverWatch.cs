using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Tells whether a window on X11 is wholly covered by others. SDL says so on other systems but not there, where the
/// server tells a window that asks for it. Behind a compositor nothing is ever covered, and nothing changes.
/// </summary>
internal sealed unsafe partial class CoverWatch : IDisposable
{
    private const nint VisibilityChangeMask = 1 << 16;
    private const int VisibilityNotify = 15;
    private const int FullyObscured = 2;

    /// <summary>Where Xlib keeps these in its structures on a 64-bit system.</summary>
    private const int EventWindowOffset = 32, EventStateOffset = 40, YourEventMaskOffset = 104;

    private readonly nuint watched;
    private GCHandle<CoverWatch> self;

    private CoverWatch(nuint window)
    {
        watched = window;
        self = new GCHandle<CoverWatch>(this);
        SDL_SetX11EventHook(&OnEvent, GCHandle<CoverWatch>.ToIntPtr(self));
    }

    public bool IsCovered { get; private set; }

    /// <summary>A watch for the window, or none where it is not an X11 one.</summary>
    public static CoverWatch? Of(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        try
        {
            var attributes = stackalloc byte[256];
            if (display == 0 || number == 0 || GetWindowAttributes(display, number, attributes) == 0) return null;
            _ = SelectInput(display, number, *(nint*)(attributes + YourEventMaskOffset) | VisibilityChangeMask);
            return new CoverWatch(number);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        SDL_SetX11EventHook(null, 0);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint handle, nint xEvent)
    {
        var watch = GCHandle<CoverWatch>.FromIntPtr(handle).Target;
        var bytes = (byte*)xEvent;
        if (*(int*)bytes == VisibilityNotify && *(nuint*)(bytes + EventWindowOffset) == watch.watched)
            watch.IsCovered = *(int*)(bytes + EventStateOffset) == FullyObscured;
        return true;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowAttributes")]
    private static partial int GetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport("libX11.so.6", EntryPoint = "XSelectInput")]
    private static partial int SelectInput(nint display, nuint window, nint mask);
}
