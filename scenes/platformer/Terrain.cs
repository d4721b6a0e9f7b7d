/*
 * Gives a map its fixed surroundings in two independent halves: Draw fills tile layers with
 * sprites, and AddColliders adds the boxes that bodies meet. The menu uses Draw alone. Rows count
 * upwards here, so the cell below has the lower row number. Rock and ladders are merged into one
 * box for each unbroken column, while planks get a box apiece.
 */
namespace Mosswick.Scenes;

/// <summary>The parts of a map that never change: rock, back walls, planks and ladders.</summary>
internal static class Terrain
{
    private const int Variants = 4;
    private const int InnerCornerRow = 4;

    // Deep enough for a worm, which feels for ground a tile below its middle.
    private const int PlankDepth = 12;

    // A ladder this wide has exactly one column that counts as its middle, and one that ends this far above its top rung
    // lets the hop off the top clear that rung.
    private const int LadderWidth = 18;
    private const int LadderHeadroom = 10;

    /// <summary>
    /// The order is that of the columns in the sheet's inner corner row: up left, up right, down
    /// right, down left. Changing it here would put the wrong corner on a tile.
    /// </summary>
    private static readonly (int X, int Y)[] Diagonals = [(-1, 1), (1, 1), (1, -1), (-1, -1)];

    public static void Draw(Scene scene, LevelMap map)
    {
        var backWall = AddLayer(scene, map, Depths.BackWall);
        var fixtures = AddLayer(scene, map, Depths.Fixtures);
        var rock = AddLayer(scene, map, Depths.Terrain);
        // A rock tile can need all four inner corners at once, and a layer holds one sprite per
        // cell, so each corner has its own layer.
        var corners = Diagonals.Select(_ => AddLayer(scene, map, Depths.Terrain)).ToArray();
        foreach (var cell in map.Cells)
        {
            var (column, row) = cell;
            if (map.HasBackWall(cell)) backWall[column, row] = Tile(Sheets.BackWall, cell, JoinsBackWall);
            fixtures[column, row] = Fixture(map, cell);
            if (!map.IsRock(cell)) continue;

            rock[column, row] = Tile(Sheets.Terrain, cell, map.IsRock);
            foreach (var (corner, (x, y)) in Diagonals.Index())
            {
                // An inner corner shows where both neighbours are rock but the tile between them,
                // on the diagonal, is not.
                if (!map.IsRock(cell.Beside(x, y)) && map.IsRock(cell.Beside(x, 0)) && map.IsRock(cell.Beside(0, y)))
                    corners[corner][column, row] = Sheets.Terrain[corner, InnerCornerRow];
            }
        }

        // Below the map counts as joined, so the wall shows no edge along the bottom row.
        bool JoinsBackWall(Cell other) => other.Row < 0 || map.HasBackWall(other) || map.IsRock(other);
    }

    public static void AddColliders(Scene scene, LevelMap map)
    {
        foreach (var cell in map.Cells)
        {
            var tile = map.AreaOf(cell, cell);
            var isLadderTop = map[cell] == Symbols.Ladder && map[cell.Above] != Symbols.Ladder;
            // The top of a ladder can be stood on like a plank. The box is the upper 12 of the
            // tile.
            if (map[cell] == Symbols.Plank || isLadderTop)
                AddBox(scene, Layers.OneWay, tile with { Min = tile.Min with { Y = tile.Max.Y - PlankDepth } });

            if (isLadderTop)
            {
                var (min, max) = ColumnDownFrom(map, cell);
                var margin = (LadderWidth - LevelMap.TileSize) / 2;
                AddBox(scene, Layers.Ladder, new Bounds(min - new Vector2(margin, 0), max + new Vector2(margin, LadderHeadroom)));
            }
            else if (map.IsRock(cell) && (cell.Row == map.Rows - 1 || !map.IsRock(cell.Above)))
            {
                // Only the top tile of a column gets here, so three rocks in a stack make one box
                // and have no seams between them.
                AddBox(scene, Layers.Solid, ColumnDownFrom(map, cell));
            }
        }
    }

    public static SceneObject AddBox(Scene scene, int layer, Bounds area) =>
        scene.Add("Terrain", area.Center).AddBox(layer, area.Size).Owner;

    public static TileLayer AddLayer(Scene scene, LevelMap map, int order) =>
        scene.Add("Tiles", map.Area.Min).Add(new TileLayer(map.Columns, map.Rows, LevelMap.TileSize) { SortingOrder = order });

    private static Bounds ColumnDownFrom(LevelMap map, Cell top)
    {
        var bottom = top;
        while (bottom.Row > 0 && map[bottom.Below] == map[top]) bottom = bottom.Below;
        return map.AreaOf(bottom, top);
    }

    private static Sprite Tile(SpriteSheet sheet, Cell cell, Func<Cell, bool> joins)
    {
        // Each open side adds its own power of two, which gives a column from 0 to 15: open above
        // and on the left is 1 + 8 = 9.
        var openSides = (joins(cell.Above) ? 0 : 1) + (joins(cell.Right) ? 0 : 2)
            + (joins(cell.Below) ? 0 : 4) + (joins(cell.Left) ? 0 : 8);
        return sheet[openSides, cell.Pick(Variants)];
    }

    private static Sprite? Fixture(LevelMap map, Cell cell) => map[cell] switch
    {
        Symbols.Plank => Sheets.Fixtures[(map[cell.Left] == Symbols.Plank, map[cell.Right] == Symbols.Plank) switch
        {
            (false, true) => 0,
            (true, true) => 1,
            (true, false) => 2,
            _ => 3,
        }],
        Symbols.Ladder => Sheets.Fixtures[map[cell.Above] != Symbols.Ladder ? 0 : 1 + cell.Pick(2), 1],
        _ => null,
    };
}
