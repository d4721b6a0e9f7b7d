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

    public void Blend(int x, int y, uint color)
    {
        if ((uint)x >= width || (uint)y >= height) return;
        ref var pixel = ref Pixels[y * width + x];
        pixel = Over(color, pixel);
    }

    /// <summary>Blends a colour over a row from <paramref name="left"/> up to, but without, <paramref name="right"/>.</summary>
    public void BlendRun(int left, int right, int y, uint color)
    {
        (left, right) = (Math.Max(left, 0), Math.Min(right, width));
        if ((uint)y >= height || left >= right || color >> 24 == 0) return;

        var run = Row(y)[left..right];
        if (color >> 24 == 255) run.Fill(color);
        else foreach (ref var pixel in run) pixel = Over(color, pixel);
    }

    public void Fill(Bounds area, Color color)
    {
        var packed = Pack(color);
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++) BlendRun((int)area.Min.X, (int)area.Max.X, y, packed);
    }

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static uint Over(uint top, uint bottom)
    {
        var weight = (top >> 24) + (top >> 31);
        var redAndBlue = ((top & 0xFF00FF) * weight + (bottom & 0xFF00FF) * (256 - weight)) >> 8 & 0xFF00FF;
        var green = ((top & 0xFF00) * weight + (bottom & 0xFF00) * (256 - weight)) >> 8 & 0xFF00;
        return 0xFF000000 | redAndBlue | green;
    }
}
