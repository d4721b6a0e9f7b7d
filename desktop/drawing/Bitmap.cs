using System.Runtime.InteropServices;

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
    public void BlendRun(int left, int right, int y, uint color)
    {
        (left, right) = (Math.Max(left, 0), Math.Min(right, width));
        if ((uint)y >= height || left >= right || color >> 24 == 0) return;

        var run = Pixels.AsSpan(y * width + left, right - left);
        if (color >> 24 == 255) run.Fill(color);
        else if (run.Length < Vector<uint>.Count) foreach (ref var pixel in run) pixel = Over(color, pixel);
        else BlendAll(run, color);
    }

    public void Fill(Bounds area, Color color)
    {
        var packed = Pack(color);
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++) BlendRun((int)area.Min.X, (int)area.Max.X, y, packed);
    }

    /// <summary>
    /// The same sums as <see cref="Over"/>, for many pixels at once: the colour's share is worked out once. The run is at
    /// least a vector long, so its last few pixels are blended as the end of the last vector in it, whose lanes that were
    /// blended already are put back as they are.
    /// </summary>
    private static void BlendAll(Span<uint> run, uint top)
    {
        var weight = (top >> 24) + (top >> 31);
        var over = new VectorOver((top & 0xFF00FF) * weight, (top & 0xFF00) * weight, 256 - weight);

        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(run);
        foreach (ref var pixels in wide) pixels = over.Blend(pixels);

        var rest = run.Length - wide.Length * Vector<uint>.Count;
        if (rest == 0) return;
        ref var end = ref MemoryMarshal.Cast<uint, Vector<uint>>(run[^Vector<uint>.Count..])[0];
        var fresh = Vector.GreaterThanOrEqual(Vector<uint>.Indices, new Vector<uint>((uint)(Vector<uint>.Count - rest)));
        end = Vector.ConditionalSelect(fresh, over.Blend(end), end);
    }

    private readonly struct VectorOver(uint redAndBlue, uint green, uint keep)
    {
        private static readonly Vector<uint> RedAndBlueMask = new(0xFF00FF), GreenMask = new(0xFF00), Opaque = new(0xFF000000);

        public Vector<uint> Blend(Vector<uint> pixels)
        {
            var newRedAndBlue = Vector.ShiftRightLogical(new Vector<uint>(redAndBlue) + (pixels & RedAndBlueMask) * keep, 8) & RedAndBlueMask;
            var newGreen = Vector.ShiftRightLogical(new Vector<uint>(green) + (pixels & GreenMask) * keep, 8) & GreenMask;
            return Opaque | newRedAndBlue | newGreen;
        }
    }

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    public static uint Over(uint top, uint bottom)
    {
        var weight = (top >> 24) + (top >> 31);
        var redAndBlue = ((top & 0xFF00FF) * weight + (bottom & 0xFF00FF) * (256 - weight)) >> 8 & 0xFF00FF;
        var green = ((top & 0xFF00) * weight + (bottom & 0xFF00) * (256 - weight)) >> 8 & 0xFF00;
        return 0xFF000000 | redAndBlue | green;
    }
}
