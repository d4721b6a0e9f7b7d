/*
 * Tries the normal of each side of both shapes as an axis, and stops at the first on which their
 * projected ranges share no inner stretch.
 */
namespace Mosswick.Engine;

/// <summary>The separating-axis test: two convex shapes overlap unless a side of one lies between them.</summary>
internal static class ConvexShapes
{
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !SideSeparates(a, b) && !SideSeparates(b, a);

    private static bool SideSeparates(ReadOnlySpan<Vector2> shape, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < shape.Length; i++)
        {
            var side = shape[(i + 1) % shape.Length] - shape[i];
            // A repeated corner gives a zero axis, on which both ranges are 0 to 0 and would pass
            // for separated.
            if (side == Vector2.Zero) continue;

            var axis = new Vector2(-side.Y, side.X);
            var (min, max) = Project(shape, axis, shape[i]);
            var (otherMin, otherMax) = Project(other, axis, shape[i]);
            // Equality separates too: ranges 0 to 2 and 2 to 5 only touch, which is no overlap.
            if (max <= otherMin || otherMax <= min) return true;
        }
        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> shape, Vector2 axis, Vector2 origin)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in shape)
        {
            var along = Vector2.Dot(corner - origin, axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
        return (min, max);
    }
}
