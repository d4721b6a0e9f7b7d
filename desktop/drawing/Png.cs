/*
 * Moves pictures between PNG files and bitmaps by way of SDL surfaces, with one pixel format for
 * both directions, so that pixels need no change of their own.
 */
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>Reads and writes PNG files. It needs no display.</summary>
public static unsafe class Png
{
    /// <summary>
    /// Each pixel is one uint with alpha in its top byte, which is where the painters' `&gt;&gt;
    /// 24` tests look for it.
    /// </summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>The picture in a file; null if that is missing or no PNG.</summary>
    public static Bitmap? Load(string path)
    {
        var loaded = SDL_LoadPNG(path);
        if (loaded is null) return null;

        // This makes a second surface, so each of the two has to be destroyed.
        var surface = SDL_ConvertSurface(loaded, Format);
        SDL_DestroySurface(loaded);
        if (surface is null) return null;

        var bitmap = new Bitmap(surface->w, surface->h);
        // Row by row, since a surface's pitch counts bytes and may be more than width * 4, while a
        // bitmap's rows lie without gaps.
        for (var y = 0; y < bitmap.Height; y++)
            new Span<uint>((byte*)surface->pixels + y * surface->pitch, bitmap.Width).CopyTo(bitmap.Row(y));
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public static void Save(Bitmap bitmap, string path)
    {
        // The surface borrows the bitmap's memory, which must stay pinned until SDL is done with
        // it.
        fixed (uint* pixels = bitmap.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, Format, (nint)pixels, bitmap.Width * sizeof(uint));
            bool saved = SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!saved) throw new IOException($"Cannot write {path}: {SDL_GetError()}");
        }
    }
}
