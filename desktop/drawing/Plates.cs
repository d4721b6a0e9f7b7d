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
