namespace Mosswick.Engine;

/// <summary>A convex 2D shape that follows its object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    private Vector2[] outline = [];
    private Bounds? bounds;

    /// <summary>A trigger reports its contacts with the colliders of bodies, or with all if it is on a body itself.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The world bounds. They are true also while the collider is disabled.</summary>
    public Bounds Bounds => bounds ??= Place();

    /// <summary>Counts the changes of shape. A new shape begins its contacts anew.</summary>
    internal int Revision { get; private set; }

    /// <summary>The cells of the grid in which the collider is filed.</summary>
    internal CellRange Cells { get; set; } = CellRange.None;

    internal bool NeedsFiling { get; set; }
    internal bool IsTangible => IsRunning && CornerCount > 0;

    private protected abstract int CornerCount { get; }

    internal bool Overlaps(Bounds area)
    {
        if (!Bounds.Overlaps(area)) return false;
        if (IsUprightBox) return true;

        Span<Vector2> corners = stackalloc Vector2[4];
        area.WriteCorners(corners);
        return ConvexShapes.Overlap(outline.AsSpan(0, CornerCount), corners);
    }

    internal bool Overlaps(Collider other) =>
        Bounds.Overlaps(other.Bounds)
        && ConvexShapes.Overlap(outline.AsSpan(0, CornerCount), other.outline.AsSpan(0, other.CornerCount));

    internal override void OnMoved()
    {
        bounds = null;
        if (IsRunning) Scene.Physics.Grid.Refile(this);
    }

    // The grid keeps each collider's layer beside it.
    internal override void OnLayerChanged()
    {
        if (IsRunning) Scene.Physics.Grid.Refile(this);
    }

    private protected override void OnRunningChanged() => Scene.Physics.Grid.Refile(this);

    private protected void Reshaped()
    {
        Revision++;
        OnMoved();
    }

    /// <summary>Writes the corners in local coordinates, in order round the shape.</summary>
    private protected abstract void WriteCorners(Span<Vector2> corners);

    internal bool IsUprightBox => this is BoxCollider && (outline[0].X == outline[1].X || outline[0].Y == outline[1].Y);

    private Bounds Place()
    {
        if (CornerCount == 0) return new Bounds(Owner.Point, Owner.Point);
        if (outline.Length < CornerCount) outline = new Vector2[CornerCount];

        var corners = outline.AsSpan(0, CornerCount);
        WriteCorners(corners);
        var toWorld = Owner.ToWorld;
        foreach (ref var corner in corners) corner = Vector2.Transform(corner, toWorld);
        return Bounds.Around(corners);
    }
}

public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : Collider
{
    private protected override int CornerCount => 4;

    private protected override void WriteCorners(Span<Vector2> corners) =>
        new Bounds(offset - size / 2, offset + size / 2).WriteCorners(corners);
}

public sealed class PolygonCollider : Collider
{
    /// <summary>The corners of a convex polygon in local coordinates. With none it touches nothing.</summary>
    public ReadOnlyMemory<Vector2> Path
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    private protected override int CornerCount => Path.Length;

    private protected override void WriteCorners(Span<Vector2> corners) => Path.Span.CopyTo(corners);
}
