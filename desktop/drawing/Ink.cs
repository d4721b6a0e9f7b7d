using System.Runtime.InteropServices;

namespace Mosswick.Desktop;

/// <summary>
/// A colour made ready to be put over many pixels: the parts of the blending sums that hang on the colour alone are
/// worked out once, and the rest is the same for one pixel or for a vector of them.
/// </summary>
internal readonly struct Ink
{
    private readonly uint redAndBlue, green, keep;

    public Ink(uint color)
    {
        Color = color;
        var weight = (color >> 24) + (color >> 31);
        (redAndBlue, green, keep) = ((color & 0xFF00FF) * weight, (color & 0xFF00) * weight, 256 - weight);
    }

    public uint Color { get; }
    public bool IsOpaque => Color >> 24 == 255;
    public bool IsClear => Color >> 24 == 0;

    public uint Over(uint bottom) =>
        0xFF000000 | (redAndBlue + (bottom & 0xFF00FF) * keep) >> 8 & 0xFF00FF | (green + (bottom & 0xFF00) * keep) >> 8 & 0xFF00;

    /// <summary>
    /// Blends over a run of pixels. In a run at least a vector long, the last few pixels are blended as the end of the
    /// last vector in it, whose lanes that were blended already are put back as they were.
    /// </summary>
    public void Over(Span<uint> run)
    {
        if (run.Length < Vector<uint>.Count)
        {
            foreach (ref var pixel in run) pixel = Over(pixel);
            return;
        }

        var (wideRedAndBlue, wideGreen) = (new Vector<uint>(redAndBlue), new Vector<uint>(green));
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(run);
        foreach (ref var pixels in wide) pixels = Over(pixels, wideRedAndBlue, wideGreen);

        var rest = run.Length - wide.Length * Vector<uint>.Count;
        if (rest == 0) return;
        ref var end = ref MemoryMarshal.Cast<uint, Vector<uint>>(run[^Vector<uint>.Count..])[0];
        var fresh = Vector.GreaterThanOrEqual(Vector<uint>.Indices, new Vector<uint>((uint)(Vector<uint>.Count - rest)));
        end = Vector.ConditionalSelect(fresh, Over(end, wideRedAndBlue, wideGreen), end);
    }

    private Vector<uint> Over(Vector<uint> pixels, Vector<uint> wideRedAndBlue, Vector<uint> wideGreen)
    {
        var (redAndBlueMask, greenMask) = (new Vector<uint>(0xFF00FF), new Vector<uint>(0xFF00));
        var newRedAndBlue = Vector.ShiftRightLogical(wideRedAndBlue + (pixels & redAndBlueMask) * keep, 8) & redAndBlueMask;
        var newGreen = Vector.ShiftRightLogical(wideGreen + (pixels & greenMask) * keep, 8) & greenMask;
        return new Vector<uint>(0xFF000000) | newRedAndBlue | newGreen;
    }
}
