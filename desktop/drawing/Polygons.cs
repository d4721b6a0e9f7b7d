namespace Mosswick.Desktop;

/// <summary>Fills and outlines convex polygons.</summary>
internal static class Polygons
{
    /// <summary>Copies the part of a view-space polygon that lies ahead of the eye, and returns its number of corners.</summary>
    public static int CutBehindEye(ReadOnlySpan<Vector3> corners, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Z >= Lens.Near) kept[count++] = from;
            if (from.Z >= Lens.Near != to.Z >= Lens.Near)
                kept[count++] = Vector3.Lerp(from, to, (Lens.Near - from.Z) / (to.Z - from.Z));
        }
        return count;
    }

    public static void Fill(Bitmap target, ReadOnlySpan<Vector2> corners, Color color)
    {
        var (area, packed) = (Bounds.Around(corners), Bitmap.Pack(color));
        for (var y = (int)MathF.Max(area.Min.Y, 0); y < MathF.Min(area.Max.Y, target.Height); y++)
        {
            var (middle, left, right) = (y + 0.5f, float.MaxValue, float.MinValue);
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                if (from.Y <= middle == to.Y <= middle) continue;

                var x = float.Lerp(from.X, to.X, (middle - from.Y) / (to.Y - from.Y));
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
            if (left < right) target.BlendRun((int)MathF.Round(left), (int)MathF.Round(right), y, packed);
        }
    }

    public static void Outline(Bitmap target, ReadOnlySpan<Vector2> corners, Color color)
    {
        for (var i = 0; i < corners.Length; i++) Line(target, corners[i], corners[(i + 1) % corners.Length], Bitmap.Pack(color));
    }

    // Steps along the longer axis, and only across the picture: the ends of a cut edge can lie very far outside it.
    private static void Line(Bitmap target, Vector2 from, Vector2 to, uint color)
    {
        var steep = MathF.Abs(to.Y - from.Y) > MathF.Abs(to.X - from.X);
        if (steep) (from, to) = (new Vector2(from.Y, from.X), new Vector2(to.Y, to.X));
        if (from.X > to.X) (from, to) = (to, from);

        var end = MathF.Min(to.X, steep ? target.Height : target.Width);
        for (var along = (int)MathF.Max(MathF.Round(from.X), 0); along + 0.5f < end; along++)
        {
            var across = (int)MathF.Floor(float.Lerp(from.Y, to.Y, (along + 0.5f - from.X) / (to.X - from.X)));
            target.Blend(steep ? across : along, steep ? along : across, color);
        }
    }
}
