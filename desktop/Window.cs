using Mosswick.Scenes;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// The native window. It shows a small picture as large as whole pixels allow, in its middle, and only when there is
/// something new to see: a still picture, or a window that nobody can see, costs next to nothing.
/// </summary>
internal sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private SDL_Renderer* renderer;
    private CoverWatch? cover;

    /// <summary>Until it answers, the software renderer draws.</summary>
    private OpenGlProbe? probe;

    private SDL_Texture* texture;
    private SDL_FRect shownArea = new() { w = 1, h = 1 };
    private int scale = 1;

    /// <summary>What the window shows now, unless <see cref="isStale"/>.</summary>
    private uint[] shown = [];

    private bool isStale = true;

    /// <param name="probe">Says, later, whether a graphics card's renderer is to take over.</param>
    public Window(OpenGlProbe probe)
    {
        this.probe = probe;
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        PickVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new IOException($"Cannot open a window; is there a display? ({SDL_GetError()})");

        window = SDL_CreateWindow(
            "Mosswick", 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        renderer = window is null ? null : Renderers.Software(window);
        if (renderer is null) throw new IOException($"Cannot open a window: {SDL_GetError()}");

        Dress();
    }

    /// <summary>Without a Wayland session, merely trying it makes its library complain on standard error.</summary>
    public static void PickVideoDriver()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public bool CursorLocked
    {
        get => SDL_GetWindowRelativeMouseMode(window);
        set => SDL_SetWindowRelativeMouseMode(window, value);
    }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Whether anyone can see the window: it is neither hidden, nor minimised, nor covered by others.</summary>
    public bool IsSeen => (SDL_GetWindowFlags(window) & Unseen) == 0 && cover?.IsCovered != true;

    /// <summary>Resizing, uncovering or restoring the window may have lost what it showed, so it is drawn again.</summary>
    public void Handle(in SDL_Event e)
    {
        if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST) isStale = true;
    }

    /// <summary>The pixel of the picture that lies under a point of the window.</summary>
    public Vector2 InPicture(Vector2 point) =>
        (point * SDL_GetWindowPixelDensity(window) - new Vector2(shownArea.x, shownArea.y)) / scale;

    /// <summary>Shows a picture, unless it is the one on show already.</summary>
    public void Show(Bitmap picture)
    {
        if (probe is { HasAnswered: true }) TakeAdvice();
        var fits = texture is not null && texture->w == picture.Width && texture->h == picture.Height;
        if (fits && !isStale && picture.Pixels.AsSpan().SequenceEqual(shown)) return;
        if (shown.Length != picture.Pixels.Length) shown = new uint[picture.Pixels.Length];
        picture.Pixels.CopyTo(shown);
        isStale = false;

        if (!fits)
        {
            SDL_DestroyTexture(texture);
            texture = SDL_CreateTexture(
                renderer, Png.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, picture.Width, picture.Height);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }
        fixed (uint* pixels = picture.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, picture.Width * sizeof(uint));

        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        scale = Math.Max(Math.Min(width / picture.Width, height / picture.Height), 1);
        var (w, h) = (picture.Width * scale, picture.Height * scale);
        var area = shownArea = new SDL_FRect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };

        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, null, &area);
        SDL_RenderPresent(renderer);
    }

    /// <summary>A graphics card's renderer takes over from the software one, and may make the system window anew.</summary>
    private void TakeAdvice()
    {
        var openGl = probe!.Name();
        probe = null;
        if (Renderers.StaysSoftware(openGl)) return;

        // The renderer's textures go with it.
        SDL_DestroyRenderer(renderer);
        texture = null;
        renderer = Renderers.Accelerated(window, openGl);
        if (renderer is null) throw new IOException($"Cannot draw in the window: {SDL_GetError()}");
        cover?.Dispose();
        Dress();
        isStale = true;
    }

    /// <summary>What a new renderer, or a system window made anew for it, needs.</summary>
    private void Dress()
    {
        cover = CoverWatch.Of(window);
        SDL_SetWindowMinimumSize(window, 640, 360);
        SDL_SetRenderVSync(renderer, 1);
        var icon = SDL_LoadPNG(Assets.PathOf("sprites/icon.png"));
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        cover?.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
