namespace Mosswick.Desktop;

/// <summary>The shapes that text stands on.</summary>
internal static class Plates
{
    /// <summary>A rectangle of whole pixels that stands centred on a point.</summary>
    public static Bounds Above(Vector2 foot, Vector2 size)
    {
        var corner = new Vector2(MathF.Floor(foot.X - size.X / 2), MathF.Floor(foot.Y - size.Y));
        return new Bounds(corner, corner + size);
    }

    public static Bounds Around(Bounds text) => new(text.Min - new Vector2(4, 1), text.Max + new Vector2(4, 1));

    /// <summary>
    /// The rows that <see cref="Draw"/> paints opaque from the left edge of a picture to its right, or none. A plate of
    /// whole pixels covers the rows between its top and bottom frame across its width, and the frame rows too if their
    /// missing corners lie outside the picture.
    /// </summary>
    public static (int From, int To) CoveredRows(Bounds area, int width, Color fill, Color frame)
    {
        var (left, top, right, bottom) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
        var whole = area == new Bounds(new Vector2(left, top), new Vector2(right, bottom)) && right - left >= 2 && bottom - top >= 2;
        if (!whole || Bitmap.Pack(fill) >> 24 != 255 || Bitmap.Pack(frame) >> 24 != 255) return default;
        return left < 0 && right > width ? (top, bottom) : left <= 0 && right >= width ? (top + 1, bottom - 1) : default;
    }

    /// <summary>Draws a filled rectangle inside a one-pixel frame that lacks its corners.</summary>
    public static void Draw(Bitmap target, Bounds area, Color fill, Color frame)
    {
        var inside = area.Inset(1);
        target.Fill(inside, fill);
        target.Fill(new Bounds(inside.Min with { Y = area.Min.Y }, inside.Max with { Y = inside.Min.Y }), frame);
        target.Fill(new Bounds(inside.Min with { Y = inside.Max.Y }, inside.Max with { Y = area.Max.Y }), frame);
        target.Fill(new Bounds(inside.Min with { X = area.Min.X }, inside.Max with { X = inside.Min.X }), frame);
        target.Fill(new Bounds(inside.Min with { X = inside.Max.X }, inside.Max with { X = area.Max.X }), frame);
    }
}
