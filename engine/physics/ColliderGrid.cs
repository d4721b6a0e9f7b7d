using System.Runtime.InteropServices;

namespace Mosswick.Engine;

/// <summary>Colliders filed by the squares of the plane that they cover, so a query looks only at its neighbourhood.</summary>
/// <remarks>
/// A cell keeps a copy of each collider's bounds and layer beside it, so a query reads one short array instead of
/// following every candidate into its object.
/// </remarks>
internal sealed class ColliderGrid
{
    // A cell that empties keeps its list, so that what wanders to and fro allocates nothing.
    private readonly Dictionary<long, List<Filed>> cells = [];
    private readonly List<Collider> moved = [];

    /// <summary>Takes note that a collider has moved, appeared, gone or changed layer. It is filed anew before the next query.</summary>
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
                foreach (ref readonly var filed in CollectionsMarshal.AsSpan(cell))
                {
                    if (filed.Overlaps(area, layers)) Include(found, filed.Collider);
                }
            }
        }
    }

    /// <summary>Whether any collider of some layers, other than <paramref name="except"/>, overlaps an area.</summary>
    public bool Any(Bounds area, LayerMask layers, Collider? except)
    {
        FileMoved();
        var range = CellRange.Covering(area);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (!cells.TryGetValue(Key(x, y), out var cell)) continue;
                foreach (ref readonly var filed in CollectionsMarshal.AsSpan(cell))
                {
                    if (filed.Collider != except && filed.Overlaps(area, layers)) return true;
                }
            }
        }
        return false;
    }

    public void FileMoved()
    {
        foreach (var collider in moved)
        {
            collider.NeedsFiling = false;
            var range = collider.IsTangible ? CellRange.Covering(collider.Bounds) : CellRange.None;
            if (range == collider.Cells)
            {
                ForEachCell(collider, static (grid, key, staying) => grid.Update(key, staying));
                continue;
            }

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
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = [];
        cell.Add(new Filed(collider));
    }

    private void Update(long key, Collider collider)
    {
        foreach (ref var filed in CollectionsMarshal.AsSpan(cells[key]))
        {
            if (filed.Collider == collider) filed.Update();
        }
    }

    private void Remove(long key, Collider collider)
    {
        var cell = cells[key];
        var index = 0;
        while (cell[index].Collider != collider) index++;
        cell.RemoveAt(index);
    }

    /// <summary>A collider as it was when it was last filed.</summary>
    private struct Filed(Collider collider)
    {
        public readonly Collider Collider = collider;
        private Bounds bounds = collider.Bounds;
        private int layerBit = 1 << collider.Owner.Layer;
        private bool isUprightBox = collider.IsUprightBox;

        /// <summary>Takes the collider's bounds and layer again.</summary>
        public void Update() => (bounds, layerBit, isUprightBox) = (Collider.Bounds, 1 << Collider.Owner.Layer, Collider.IsUprightBox);

        public readonly bool Overlaps(Bounds area, LayerMask layers) =>
            (layers.Value & layerBit) != 0 && bounds.Overlaps(area) && (isUprightBox || Collider.Overlaps(area));
    }
}

internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    private const float CellSize = 64;

    public static CellRange None => new(0, 0, -1, -1);

    public static CellRange Covering(Bounds area) => new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
