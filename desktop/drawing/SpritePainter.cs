using Mosswick.Scenes;

namespace Mosswick.Desktop;

/// <summary>Draws sprites, reading each sheet the first time that it is needed.</summary>
internal sealed class SpritePainter(Log log)
{
    private readonly Dictionary<string, Bitmap?> sheets = [];
    private readonly TintTable tints = new();

    /// <summary>Draws a sprite as it is in its sheet, with its top left corner at a pixel.</summary>
    public void Draw(Bitmap target, Sprite sprite, int left, int top, Color tint)
    {
        if (SheetOf(sprite) is not { } sheet) return;

        var (width, height) = (sprite.Sheet.CellWidth, sprite.Sheet.CellHeight);
        var (first, right, bottom) =
            (Math.Max(0, -left), Math.Min(width, target.Width - left), Math.Min(height, target.Height - top));
        if (first >= right) return;

        var plain = TintTable.IsPlain(tint, 0);
        if (!plain) tints.Prepare(tint, 0);
        for (var v = Math.Max(0, -top); v < bottom; v++)
        {
            var texels = sheet.Row(sprite.Row * height + v).Slice(sprite.Column * width + first, right - first);
            var pixels = target.Row(top + v).Slice(left + first, right - first);
            if (plain)
            {
                Bitmap.Blend(texels, pixels);
                continue;
            }
            for (var u = 0; u < texels.Length; u++)
            {
                if (texels[u] >> 24 != 0) pixels[u] = Bitmap.Over(tints.Apply(texels[u]), pixels[u]);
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

        var plain = TintTable.IsPlain(tint, flash);
        if (!plain) tints.Prepare(tint, flash);
        var (left, right) = ((int)MathF.Max(MathF.Floor(area.Min.X), 0), MathF.Min(area.Max.X, target.Width));
        var (top, bottom) = ((int)MathF.Max(MathF.Floor(area.Min.Y), 0), MathF.Min(area.Max.Y, target.Height));
        if (IsUpright(toCell))
        {
            DrawUpright(target, sheet, sprite, toCell, (left, (int)MathF.Ceiling(right), top, (int)MathF.Ceiling(bottom)), plain);
            return;
        }

        for (var y = top; y < bottom; y++)
        {
            var pixels = target.Row(y);
            var (from, to) = Crossing(toCell, y, size, left, right);
            for (var x = from; x < to; x++)
            {
                var at = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toCell);
                if (!cell.Contains(at)) continue;

                var texel = sheet[sprite.Column * (int)size.X + (int)at.X, sprite.Row * (int)size.Y + (int)at.Y];
                if (texel >> 24 == 0) continue;
                if (plain) Bitmap.Blend(ref pixels[x], texel);
                else pixels[x] = Bitmap.Over(tints.Apply(texel), pixels[x]);
            }
        }
    }

    /// <summary>
    /// Whether the sprite is neither turned nor scaled and lies on whole or half pixels, as nearly all are. Then the
    /// transform's sums are exact, so its cheaper form below finds the same texels.
    /// </summary>
    private static bool IsUpright(Matrix3x2 toCell) =>
        toCell is { M12: 0, M21: 0 } && MathF.Abs(toCell.M11) == 1 && MathF.Abs(toCell.M22) == 1
        && IsWholeOrHalf(toCell.M31) && IsWholeOrHalf(toCell.M32);

    private static bool IsWholeOrHalf(float value) => MathF.Abs(value) < 1 << 20 && value * 2 == MathF.Round(value * 2);

    private void DrawUpright(
        Bitmap target, Bitmap sheet, Sprite sprite, Matrix3x2 toCell, (int Left, int Right, int Top, int Bottom) area,
        bool plain)
    {
        var (width, height) = (sprite.Sheet.CellWidth, sprite.Sheet.CellHeight);
        var (across, shift) = (toCell.M11, toCell.M31);

        // The pixels whose middles fall inside the cell: 0 <= across * (x + 0.5) + shift < width.
        var (from, to) = across > 0
            ? ((int)MathF.Ceiling(-0.5f - shift), (int)MathF.Ceiling(width - 0.5f - shift))
            : ((int)MathF.Floor(shift - 0.5f - width) + 1, (int)MathF.Floor(shift - 0.5f) + 1);
        (from, to) = (Math.Max(from, area.Left), Math.Min(to, area.Right));
        if (from >= to) return;

        for (var y = area.Top; y < area.Bottom; y++)
        {
            var down = toCell.M22 * (y + 0.5f) + toCell.M32;
            if (down < 0 || down >= height) continue;

            var texels = sheet.Row(sprite.Row * height + (int)down).Slice(sprite.Column * width, width);
            var pixels = target.Row(y);
            if (plain && across > 0)
            {
                Bitmap.Blend(texels.Slice((int)(from + 0.5f + shift), to - from), pixels[from..to]);
                continue;
            }
            for (var x = from; x < to; x++)
            {
                var texel = texels[(int)(across * (x + 0.5f) + shift)];
                if (texel >> 24 == 0) continue;
                if (plain) Bitmap.Blend(ref pixels[x], texel);
                else pixels[x] = Bitmap.Over(tints.Apply(texel), pixels[x]);
            }
        }
    }

    /// <summary>
    /// The pixels of a row, between two bounds, whose middles may fall inside the cell: a pixel to spare on each side, so
    /// that the exact test still decides.
    /// </summary>
    private static (int From, int To) Crossing(Matrix3x2 toCell, int y, Vector2 size, int left, float right)
    {
        var (from, to) = ((double)left, (double)right);
        var start = new Vector2(0.5f, y + 0.5f);
        var (atStart, step) = (Vector2.Transform(start, toCell), new Vector2(toCell.M11, toCell.M12));
        for (var axis = 0; axis < 2; axis++)
        {
            var (at, slope, end) = axis == 0 ? (atStart.X, step.X, size.X) : (atStart.Y, step.Y, size.Y);
            // Along a row that runs almost parallel to the cell's edge, rounding would move the crossing too far.
            if (MathF.Abs(slope) < 1e-3f) continue;

            var (enters, leaves) = (-at / (double)slope, (end - at) / (double)slope);
            if (enters > leaves) (enters, leaves) = (leaves, enters);
            (from, to) = (Math.Max(from, Math.Floor(enters) - 1), Math.Min(to, Math.Ceiling(leaves) + 1));
        }
        return ((int)from, (int)Math.Ceiling(to));
    }

    /// <summary>The colour of a sprite's bottom left pixel.</summary>
    public Color BottomColor(Sprite sprite) => SheetOf(sprite) is { } sheet
        ? Bitmap.Unpack(sheet[sprite.Column * sprite.Sheet.CellWidth, (sprite.Row + 1) * sprite.Sheet.CellHeight - 1])
        : Color.Clear;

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
