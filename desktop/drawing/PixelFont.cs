using Mosswick.Scenes;

namespace Mosswick.Desktop;

/// <summary>The program's one font: <c>assets/font.png</c> holds the glyphs, and <c>font.txt</c> says which is which.</summary>
public sealed class PixelFont
{
    public const int LineHeight = 12;
    private const int CellWidth = 8;
    private const int SpaceWidth = 3;

    /// <summary>Latin letters with their accents, which nearly every text is made of, are looked up by their code.</summary>
    private const int Listed = 0x180;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Glyph[] listed = new Glyph[Listed];
    private readonly Glyph unknown;
    private readonly Bitmap sheet;

    public PixelFont()
    {
        var path = Assets.PathOf("font.png");
        sheet = Png.Load(path) ?? throw new InvalidDataException($"The font {path} cannot be read");
        foreach (var (row, line) in File.ReadAllLines(Assets.PathOf("font.txt")).Index())
        {
            foreach (var (column, character) in line.Index())
                glyphs[character] = Measure(column * CellWidth, row * LineHeight);
        }
        unknown = glyphs['?'];
        foreach (var (character, glyph) in glyphs)
        {
            if (character < Listed) listed[character] = glyph;
        }
    }

    public bool Has(char character) => glyphs.ContainsKey(character);

    public int Width(ReadOnlySpan<char> line)
    {
        var width = 0;
        foreach (var character in line) width += GlyphOf(character).Advance;
        return Math.Max(width - 1, 0);
    }

    /// <summary>The size that a text takes when it is wrapped to a width.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, int wrapWidth = int.MaxValue)
    {
        var size = Vector2.Zero;
        while (!text.IsEmpty) size = new Vector2(Math.Max(size.X, Width(TakeLine(ref text, wrapWidth))), size.Y + LineHeight);
        return size;
    }

    /// <summary>Draws a text from the top of an area down, wrapped to its width, over a shadow that keeps it legible.</summary>
    public void Draw(Bitmap target, ReadOnlySpan<char> text, Bounds area, Color color, bool centered = false, int scale = 1)
    {
        var (ink, shadow) = (Bitmap.Pack(color), Bitmap.Pack(Palette.Night.Faded(color.A * 0.8f)));
        var width = (int)area.Size.X;
        for (var top = (int)area.Min.Y; !text.IsEmpty; top += LineHeight * scale)
        {
            var line = TakeLine(ref text, width / scale);
            var left = (int)area.Min.X + (centered ? (width - Width(line) * scale) / 2 : 0);
            // Opaque ink one pixel above hides most of the shadow, which then needs no blending.
            DrawLine(target, line, left, top + scale, shadow, scale, hidden: scale == 1 && ink >> 24 == 255);
            DrawLine(target, line, left, top, ink, scale);
        }
    }

    private ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> text, int wrapWidth)
    {
        var end = LineEnd(text, wrapWidth);
        var line = text[..end];
        text = text[Math.Min(end + 1, text.Length)..];
        return line;
    }

    /// <summary>
    /// Where the first line ends: at the last space, after the first character, before which it fits the width; at the
    /// first such space when even that is too wide; else at a newline or the end.
    /// </summary>
    private int LineEnd(ReadOnlySpan<char> text, int wrapWidth)
    {
        var end = text.IndexOf('\n') is >= 0 and var newline ? newline : text.Length;
        var (advance, fitting, first) = (0, -1, -1);
        for (var i = 0; i < end; i++)
        {
            if (i > 0 && text[i] == ' ')
            {
                if (first < 0) first = i;
                // The width only grows, so neither this space nor any after it can fit.
                if (!Fits(advance, wrapWidth)) return fitting >= 0 ? fitting : first;
                fitting = i;
            }
            advance += GlyphOf(text[i]).Advance;
        }
        return Fits(advance, wrapWidth) ? end : fitting >= 0 ? fitting : first >= 0 ? first : end;
    }

    private static bool Fits(int advance, int wrapWidth) => Math.Max(advance - 1, 0) <= wrapWidth;

    /// <summary>Draws a line of glyphs; <paramref name="hidden"/> leaves out what the ink drawn next will cover.</summary>
    private void DrawLine(Bitmap target, ReadOnlySpan<char> line, int left, int top, uint color, int scale, bool hidden = false)
    {
        var ink = new Ink(color);
        if (ink.IsClear) return;
        var wholeRows = top >= 0 && top + LineHeight * scale <= target.Height;
        foreach (var character in line)
        {
            var glyph = GlyphOf(character);
            var runs = hidden ? glyph.ShadowShown : glyph.Ink;
            if (scale == 1 && wholeRows && left >= 0 && left + glyph.Advance <= target.Width) DrawInside(target, runs, left, top, ink);
            else
            {
                foreach (var (y, from, to) in runs)
                {
                    for (var copy = 0; copy < scale; copy++)
                        target.BlendRun(left + from * scale, left + to * scale, top + y * scale + copy, ink);
                }
            }
            left += glyph.Advance * scale;
        }
    }

    /// <summary>
    /// Blends a glyph that lies wholly inside the picture, pixel by pixel with no clipping: its runs are only a few pixels
    /// long, and the sums are those of any blended run.
    /// </summary>
    private static void DrawInside(Bitmap target, InkRun[] runs, int left, int top, in Ink ink)
    {
        var (pixels, width) = (target.Pixels, target.Width);
        foreach (var (y, from, to) in runs)
        {
            var row = pixels.AsSpan((top + y) * width + left + from, to - from);
            foreach (ref var pixel in row) pixel = ink.IsOpaque ? ink.Color : ink.Over(pixel);
        }
    }

    private Glyph Measure(int left, int top)
    {
        var width = CellWidth;
        while (width > 0 && !Enumerable.Range(top, LineHeight).Any(y => IsInk(left + width - 1, y))) width--;
        var advance = width > 0 ? width + 1 : SpaceWidth + 1;
        var bottom = top + LineHeight - 1;
        return new Glyph(
            advance, RunsOf(left, top, advance - 1, IsInk),
            RunsOf(left, top, advance - 1, (x, y) => IsInk(x, y) && !(y < bottom && IsInk(x, y + 1))));
    }

    /// <summary>The pixels of a glyph's cell that a test picks, as runs along its rows, each of which is drawn at one go.</summary>
    private static InkRun[] RunsOf(int left, int top, int width, Func<int, int, bool> picks)
    {
        var runs = new List<InkRun>();
        for (var y = 0; y < LineHeight; y++)
        {
            for (var u = 0; u < width; u++)
            {
                if (!picks(left + u, top + y)) continue;
                var end = u + 1;
                while (end < width && picks(left + end, top + y)) end++;
                runs.Add(new InkRun(y, u, end));
                u = end;
            }
        }
        return [.. runs];
    }

    private bool IsInk(int x, int y) => sheet[x, y] >> 24 != 0;

    private Glyph GlyphOf(char character) =>
        character < Listed && listed[character].Ink is not null ? listed[character]
        : glyphs.TryGetValue(character, out var glyph) ? glyph : unknown;

    /// <summary>A glyph's width with the space after it, its ink, and what of its shadow its opaque ink leaves showing.</summary>
    private readonly record struct Glyph(int Advance, InkRun[] Ink, InkRun[] ShadowShown);

    private readonly record struct InkRun(int Y, int From, int To);
}
