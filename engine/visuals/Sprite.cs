namespace Mosswick.Engine;

/// <summary>A PNG file in <c>assets/sprites</c>, cut into equal cells. Only the drawing code ever opens the file.</summary>
public sealed class SpriteSheet(string name, int cellWidth, int cellHeight)
{
    public string Name => name;
    public int CellWidth => cellWidth;
    public int CellHeight => cellHeight;

    /// <summary>The point of a cell that lies on its object's position, in pixels from the cell's top left corner.</summary>
    public Vector2 Pivot { get; init; } = new(cellWidth / 2, cellHeight / 2);

    public Sprite this[int column, int row = 0] => new(this, column, row);

    /// <summary>The first cells of a row: as a rule, the frames of one animation.</summary>
    public Sprite[] Row(int row, int count) => [.. Enumerable.Range(0, count).Select(column => this[column, row])];
}

/// <summary>One cell of a sheet.</summary>
public readonly record struct Sprite(SpriteSheet Sheet, int Column, int Row);
