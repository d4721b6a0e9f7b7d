namespace Mosswick.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    /// <summary>The rectangle between any two opposite corners.</summary>
    public static Bounds Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public static Bounds Around(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Bounds(min, max);
    }

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool Overlaps(Bounds other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Bounds Shifted(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The rectangle shrunk by a margin on every side.</summary>
    public Bounds Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    internal void WriteCorners(Span<Vector2> corners)
    {
        corners[0] = Min;
        corners[1] = new Vector2(Max.X, Min.Y);
        corners[2] = Max;
        corners[3] = new Vector2(Min.X, Max.Y);
    }
}
