using System.Runtime.InteropServices;

namespace Mosswick.Desktop;

/// <summary>Fills and outlines convex polygons.</summary>
internal static class Polygons
{
    /// <summary>Rows whose crossings are found at one go.</summary>
    private const int Band = 64;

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

    /// <summary>Fills the part of a polygon that lies in the <paramref name="rows"/> from the top one to the bottom one.</summary>
    public static void Fill(Bitmap target, ReadOnlySpan<Vector2> corners, Color color, (int Top, int Bottom) rows)
    {
        var (area, ink) = (Bounds.Around(corners), new Ink(Bitmap.Pack(color)));
        var (top, bottom) = ((int)MathF.Max(area.Min.Y, 0), (int)MathF.Ceiling(MathF.Min(area.Max.Y, target.Height)));
        (top, bottom) = (Math.Max(top, rows.Top), Math.Min(bottom, rows.Bottom));
        Span<float> lefts = stackalloc float[Band], rights = stackalloc float[Band];
        for (var first = top; first < bottom; first += Band)
        {
            var count = Math.Min(Band, bottom - first);
            Cross(corners, first, count, lefts, rights);
            for (var i = 0; i < count; i++)
            {
                if (lefts[i] < rights[i])
                    target.BlendRun((int)MathF.Round(lefts[i]), (int)MathF.Round(rights[i]), first + i, ink);
            }
        }
    }

    /// <summary>
    /// The leftmost and rightmost crossing of the polygon's edges with the middle of each row from
    /// <paramref name="first"/> on; with no crossing, the left lies right of the right.
    /// </summary>
    private static void Cross(ReadOnlySpan<Vector2> corners, int first, int rows, Span<float> lefts, Span<float> rights)
    {
        var blocks = (rows + Vector<float>.Count - 1) / Vector<float>.Count;
        var wideLefts = MemoryMarshal.Cast<float, Vector<float>>(lefts)[..blocks];
        var wideRights = MemoryMarshal.Cast<float, Vector<float>>(rights)[..blocks];
        wideLefts.Fill(new Vector<float>(float.MaxValue));
        wideRights.Fill(new Vector<float>(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Y == to.Y) continue;

            var (edgeFrom, edgeTo) = (new Vector2(from.Y, from.X), new Vector2(to.Y, to.X));
            for (var block = 0; block < blocks; block++)
            {
                var middles = EdgeSteps.Middles(first + block * Vector<float>.Count);
                var crosses = Vector.LessThanOrEqual(new Vector<float>(from.Y), middles)
                    ^ Vector.LessThanOrEqual(new Vector<float>(to.Y), middles);
                if (crosses == Vector<int>.Zero) continue;

                var x = EdgeSteps.Across(middles, edgeFrom, edgeTo);
                wideLefts[block] = Vector.ConditionalSelect(crosses, Vector.Min(wideLefts[block], x), wideLefts[block]);
                wideRights[block] = Vector.ConditionalSelect(crosses, Vector.Max(wideRights[block], x), wideRights[block]);
            }
        }
    }

    public static void Outline(Bitmap target, ReadOnlySpan<Vector2> corners, Color color)
    {
        var ink = new Ink(Bitmap.Pack(color));
        for (var i = 0; i < corners.Length; i++) Line(target, corners[i], corners[(i + 1) % corners.Length], ink);
    }

    // Steps along the longer axis, and only across the picture: the ends of a cut edge can lie very far outside it.
    private static void Line(Bitmap target, Vector2 from, Vector2 to, in Ink ink)
    {
        var steep = MathF.Abs(to.Y - from.Y) > MathF.Abs(to.X - from.X);
        if (steep) (from, to) = (new Vector2(from.Y, from.X), new Vector2(to.Y, to.X));
        if (from.X > to.X) (from, to) = (to, from);

        var end = MathF.Min(to.X, steep ? target.Height : target.Width);
        var along = (int)MathF.Max(MathF.Round(from.X), 0);
        Span<int> across = stackalloc int[Vector<int>.Count];
        for (; along + Vector<int>.Count - 1 + 0.5f < end; along += Vector<int>.Count)
        {
            Vector.ConvertToInt32(Vector.Floor(EdgeSteps.Across(EdgeSteps.Middles(along), from, to))).CopyTo(across);
            for (var i = 0; i < across.Length; i++) target.Blend(steep ? across[i] : along + i, steep ? along + i : across[i], ink);
        }
        for (; along + 0.5f < end; along++)
        {
            var at = (int)MathF.Floor(float.Lerp(from.Y, to.Y, (along + 0.5f - from.X) / (to.X - from.X)));
            target.Blend(steep ? at : along, steep ? along : at, ink);
        }
    }
}
