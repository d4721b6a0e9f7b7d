namespace Mosswick.Game;

/// <summary>The rectangles with which actors and platforms feel their surroundings.</summary>
internal static class Probes
{
    // Keeps a probe off the walls and floors that a body only slides along.
    private const float Inset = 0.1f;
    private const float StripDepth = 0.5f;

    public static Bounds InsetBox(this Collider collider, Vector2 offset = default) =>
        collider.Bounds.Inset(Inset).Shifted(offset);

    /// <summary>A thin strip just outside one face. A diagonal direction gives the horizontal face.</summary>
    public static Bounds FaceStrip(this Collider collider, Vector2 direction)
    {
        var (min, max) = collider.Bounds;
        return direction switch
        {
            { X: > 0 } => new(new(max.X, min.Y + Inset), new(max.X + StripDepth, max.Y - Inset)),
            { X: < 0 } => new(new(min.X - StripDepth, min.Y + Inset), new(min.X, max.Y - Inset)),
            { Y: > 0 } => new(new(min.X + Inset, max.Y), new(max.X - Inset, max.Y + StripDepth)),
            { Y: < 0 } => new(new(min.X + Inset, min.Y - StripDepth), new(max.X - Inset, min.Y)),
            _ => default,
        };
    }

    /// <summary>The 2 × 2 pixel box around a point.</summary>
    public static Bounds BoxAt(Vector2 point) => new(point - Vector2.One, point + Vector2.One);
}

/// <summary>Unit steps in the world, where y is up.</summary>
internal static class Toward
{
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    /// <summary>Right for a positive number of pixels, left for a negative one.</summary>
    public static Vector2 Side(int pixels) => new(pixels, 0);
}
