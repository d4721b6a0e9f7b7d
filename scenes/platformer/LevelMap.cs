namespace Mosswick.Scenes;

/// <summary>A tile's place in a map. Rows count upward from the bottom.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Cell Above => Beside(0, 1);
    public Cell Below => Beside(0, -1);
    public Cell Left => Beside(-1, 0);
    public Cell Right => Beside(1, 0);

    public Cell Beside(int columns, int rows) => new(Column + columns, Row + rows);

    /// <summary>A number below <paramref name="count"/> that looks random and is the same on every run.</summary>
    public int Pick(int count, int salt = 0)
    {
        var hash = (uint)Column * 0x9E3779B1 ^ (uint)Row * 0x85EBCA77 ^ (uint)salt * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (int)((hash ^ hash >> 13) % count);
    }
}

/// <summary>One text in both languages.</summary>
public readonly record struct Phrase(string English, string Turkish);

/// <summary>A named part of a map: its rows from the top down, and the texts of its numbered signs.</summary>
public sealed record Stretch(string Name, IReadOnlyList<string> Rows, IReadOnlyDictionary<char, Phrase> Signs)
{
    public int Width => Rows[0].Length;
}

/// <summary>Stretches laid side by side on one base line, with the start at the world's origin.</summary>
public sealed class LevelMap
{
    public const int TileSize = 16;

    /// <summary>Many times the size of the level, and little enough to read at once.</summary>
    public const int LargestFile = 1 << 20;

    private readonly (Stretch Stretch, int Offset)[] columns;
    private readonly Cell start;

    public LevelMap(IReadOnlyList<Stretch> stretches)
    {
        Stretches = stretches;
        columns = [.. stretches.SelectMany(stretch => Enumerable.Range(0, stretch.Width).Select(offset => (stretch, offset)))];
        Rows = stretches.Max(stretch => stretch.Rows.Count);
        start = Cells.First(cell => this[cell] == Symbols.Start);
    }

    public IReadOnlyList<Stretch> Stretches { get; }
    public int Columns => columns.Length;
    public int Rows { get; }
    public IEnumerable<Cell> Cells => CellsOf(0, Columns);
    public Bounds Area => AreaOf(default, new Cell(Columns - 1, Rows - 1));

    /// <summary>Rock at an edge of a stretch goes on beyond it; anything else ends in sky.</summary>
    public char this[Cell cell]
    {
        get
        {
            var (stretch, offset) = columns[Math.Clamp(cell.Column, 0, Columns - 1)];
            var row = Math.Clamp(cell.Row, 0, stretch.Rows.Count - 1);
            var symbol = stretch.Rows[^(row + 1)][offset];
            var inside = row == cell.Row && cell.Column >= 0 && cell.Column < Columns;
            return inside || symbol == Symbols.Rock ? symbol : Symbols.Sky;
        }
    }

    /// <summary>Reads a map in the assets folder.</summary>
    public static LevelMap Load(string name) => Read(Assets.PathOf(name), $"assets/{name}");

    /// <summary>Reads a map: only a plain file, and only one of a sensible size. Mistakes name the file as shown.</summary>
    public static LevelMap Read(string path, string shown) =>
        MapReader.Read(UserFile.ReadLines(path, LargestFile, shown), shown);

    public IEnumerable<Cell> CellsOf(int firstColumn, int count) =>
        from column in Enumerable.Range(firstColumn, count) from row in Enumerable.Range(0, Rows) select new Cell(column, row);

    public Vector2 MiddleOf(Cell cell) => new Vector2(cell.Column - start.Column, cell.Row - start.Row) * TileSize;

    public Bounds AreaOf(Cell bottomLeft, Cell topRight) =>
        new Bounds(MiddleOf(bottomLeft), MiddleOf(topRight)).Inset(-TileSize / 2);

    public Phrase SignAt(Cell cell) => columns[cell.Column].Stretch.Signs[this[cell]];

    public bool IsRock(Cell cell) => this[cell] == Symbols.Rock;

    /// <summary>A tile that holds something else has a back wall if more of its neighbours show one than show sky.</summary>
    public bool HasBackWall(Cell cell)
    {
        if (this[cell] is Symbols.BackWall or Symbols.Sky) return this[cell] == Symbols.BackWall;

        var votes = 0;
        for (var i = 0; i < 9; i++)
            votes += this[cell.Beside(i % 3 - 1, i / 3 - 1)] switch { Symbols.BackWall => 1, Symbols.Sky => -1, _ => 0 };
        return votes == 0 ? IsRock(cell) || IsRock(cell.Above) : votes > 0;
    }
}
