namespace Mosswick.Engine;

/// <summary>Colliders filed by the squares of the plane that they cover, so a query looks only at its neighbourhood.</summary>
internal sealed class ColliderGrid
{
    private readonly Dictionary<long, List<Collider>> cells = [];
    private readonly Stack<List<Collider>> spareLists = [];
    private readonly List<Collider> moved = [];

    /// <summary>Takes note that a collider has moved, appeared or gone. It is filed anew before the next query.</summary>
    public void Refile(Collider collider)
    {
        if (collider.NeedsFiling) return;
        collider.NeedsFiling = true;
        moved.Add(collider);
    }

    /// <summary>
    /// Refills <paramref name="found"/> with the colliders of some layers that overlap an area, in scene order.
    /// </summary>
    public void Collect(Bounds area, LayerMask layers, List<Collider> found)
    {
        FileMoved();
        found.Clear();
        var range = CellRange.Covering(area);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (!cells.TryGetValue(Key(x, y), out var cell)) continue;
                foreach (var collider in cell)
                {
                    if (layers.Contains(collider.Owner.Layer) && collider.Overlaps(area)) Include(found, collider);
                }
            }
        }
    }

    public void FileMoved()
    {
        foreach (var collider in moved)
        {
            collider.NeedsFiling = false;
            var range = collider.IsTangible ? CellRange.Covering(collider.Bounds) : CellRange.None;
            if (range == collider.Cells) continue;

            ForEachCell(collider, static (grid, key, leaving) => grid.Remove(key, leaving));
            collider.Cells = range;
            ForEachCell(collider, static (grid, key, coming) => grid.Add(key, coming));
        }
        moved.Clear();
    }

    private static void Include(List<Collider> found, Collider collider)
    {
        var index = found.Count;
        while (index > 0 && found[index - 1].SceneOrder > collider.SceneOrder) index--;
        if (index == 0 || found[index - 1] != collider) found.Insert(index, collider);
    }

    // Spreads neighbouring cells over the hash table; x ^ y, which a long would hash to, does not.
    private static long Key(int x, int y) => x * 0x9E3779B1L * 0x10001 + y;

    private void ForEachCell(Collider collider, Action<ColliderGrid, long, Collider> visit)
    {
        var range = collider.Cells;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++) visit(this, Key(x, y), collider);
        }
    }

    private void Add(long key, Collider collider)
    {
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = spareLists.TryPop(out var spare) ? spare : [];
        cell.Add(collider);
    }

    private void Remove(long key, Collider collider)
    {
        var cell = cells[key];
        cell.Remove(collider);
        if (cell.Count > 0) return;
        cells.Remove(key);
        spareLists.Push(cell);
    }
}

internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    private const float CellSize = 64;

    public static CellRange None => new(0, 0, -1, -1);

    public static CellRange Covering(Bounds area) => new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
