namespace Mosswick.Desktop;

/// <summary>Pixels in memory, as 0xAARRGGBB from the top left corner. Whatever is drawn outside it is dropped.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    public uint this[int x, int y] => Pixels[y * width + x];

    public static uint Pack(Color color) => Byte(color.A) << 24 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    public static Color Unpack(uint pixel) => Color.Hex((int)pixel, (pixel >> 24) / 255f);

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    public void Blend(int x, int y, uint color) => Blend(x, y, new Ink(color));

    internal void Blend(int x, int y, in Ink ink)
    {
        if ((uint)x >= width || (uint)y >= height) return;
        ref var pixel = ref Pixels[y * width + x];
        pixel = ink.Over(pixel);
    }

    /// <summary>Puts a colour over a pixel; an opaque one is simply copied, which blending would give too.</summary>
    public static void Blend(ref uint pixel, uint color) => pixel = color >> 24 == 255 ? color : Over(color, pixel);

    /// <summary>
    /// Puts a row of texels over as many pixels. Runs of opaque texels are copied and runs of clear ones skipped, which is
    /// most of a backdrop or a tile.
    /// </summary>
    public static void Blend(ReadOnlySpan<uint> texels, Span<uint> pixels)
    {
        const uint Opaque = 0xFF000000, ClearAtMost = 0x00FFFFFF;
        for (var at = 0; at < texels.Length;)
        {
            var texel = texels[at];
            if (texel is < Opaque and > ClearAtMost)
            {
                pixels[at] = Over(texel, pixels[at]);
                at++;
                continue;
            }

            var rest = texels[at..];
            var length = texel >= Opaque ? rest.IndexOfAnyExceptInRange(Opaque, uint.MaxValue) : rest.IndexOfAnyExceptInRange(0u, ClearAtMost);
            if (length < 0) length = rest.Length;
            if (texel >= Opaque) rest[..length].CopyTo(pixels[at..]);
            at += length;
        }
    }

    /// <summary>Blends a colour over a row from <paramref name="left"/> up to, but without, <paramref name="right"/>.</summary>
    public void BlendRun(int left, int right, int y, uint color) => BlendRun(left, right, y, new Ink(color));

    internal void BlendRun(int left, int right, int y, in Ink ink)
    {
        (left, right) = (Math.Max(left, 0), Math.Min(right, width));
        if ((uint)y >= height || left >= right || ink.IsClear) return;

        var run = Pixels.AsSpan(y * width + left, right - left);
        if (ink.IsOpaque) run.Fill(ink.Color);
        else ink.Over(run);
    }

    public void Fill(Bounds area, Color color)
    {
        var ink = new Ink(Pack(color));
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++) BlendRun((int)area.Min.X, (int)area.Max.X, y, ink);
    }

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    public static uint Over(uint top, uint bottom) => new Ink(top).Over(bottom);
}
