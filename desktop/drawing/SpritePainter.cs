using Mosswick.Scenes;

namespace Mosswick.Desktop;

/// <summary>Draws sprites, reading each sheet the first time that it is needed.</summary>
internal sealed class SpritePainter(Log log)
{
    private readonly Dictionary<string, Bitmap?> sheets = [];

    /// <summary>Draws a sprite as it is in its sheet, with its top left corner at a pixel.</summary>
    public void Draw(Bitmap target, Sprite sprite, int left, int top, Color tint)
    {
        if (SheetOf(sprite) is not { } sheet) return;

        var (width, height) = (sprite.Sheet.CellWidth, sprite.Sheet.CellHeight);
        var (plain, right, bottom) =
            (tint == Color.White, Math.Min(width, target.Width - left), Math.Min(height, target.Height - top));
        for (var v = Math.Max(0, -top); v < bottom; v++)
        {
            var texels = sheet.Row(sprite.Row * height + v).Slice(sprite.Column * width, width);
            for (var u = Math.Max(0, -left); u < right; u++)
            {
                if (texels[u] >> 24 != 0) target.Blend(left + u, top + v, plain ? texels[u] : Shade(texels[u], tint, 0));
            }
        }
    }

    /// <summary>
    /// Draws a sprite through a transform from its cell's pixels to the target's. Each pixel takes one texel: no blur.
    /// </summary>
    public void Draw(Bitmap target, Sprite sprite, Matrix3x2 toTarget, Color tint, float flash)
    {
        var size = new Vector2(sprite.Sheet.CellWidth, sprite.Sheet.CellHeight);
        Span<Vector2> corners = [default, size with { X = 0 }, size with { Y = 0 }, size];
        foreach (ref var corner in corners) corner = Vector2.Transform(corner, toTarget);

        var (area, cell) = (Bounds.Around(corners), new Bounds(default, size));
        if (!area.Overlaps(new Bounds(default, new Vector2(target.Width, target.Height)))) return;
        if (!Matrix3x2.Invert(toTarget, out var toCell) || SheetOf(sprite) is not { } sheet) return;

        for (var y = (int)MathF.Floor(area.Min.Y); y < area.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(area.Min.X); x < area.Max.X; x++)
            {
                var at = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toCell);
                if (!cell.Contains(at)) continue;

                var texel = sheet[sprite.Column * (int)size.X + (int)at.X, sprite.Row * (int)size.Y + (int)at.Y];
                if (texel >> 24 != 0) target.Blend(x, y, Shade(texel, tint, flash));
            }
        }
    }

    /// <summary>The colour of a sprite's bottom left pixel.</summary>
    public Color BottomColor(Sprite sprite) => SheetOf(sprite) is { } sheet
        ? Bitmap.Unpack(sheet[sprite.Column * sprite.Sheet.CellWidth, (sprite.Row + 1) * sprite.Sheet.CellHeight - 1])
        : Color.Clear;

    private static uint Shade(uint texel, Color tint, float flash)
    {
        var own = Bitmap.Unpack(texel);
        var tinted = new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A);
        return Bitmap.Pack(Color.Lerp(tinted, Color.White.Faded(tinted.A), flash));
    }

    private Bitmap? SheetOf(Sprite sprite)
    {
        var name = sprite.Sheet.Name;
        if (!sheets.TryGetValue(name, out var sheet)) sheets[name] = sheet = Png.Load(Assets.PathOf($"sprites/{name}.png"));

        if (sheet is null) log.Missing("sprite sheet", name);
        else if ((sprite.Row + 1) * sprite.Sheet.CellHeight > sheet.Height) log.Missing("sprite row", name, sprite.Row);
        else if ((sprite.Column + 1) * sprite.Sheet.CellWidth > sheet.Width) log.Missing("sprite column", name, sprite.Column);
        else return sheet;
        return null;
    }
}
