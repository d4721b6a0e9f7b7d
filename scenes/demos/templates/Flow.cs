namespace Mosswick.Scenes;

/// <summary>Lays widgets out from left to right on a parent, wrapping like text.</summary>
internal sealed class Flow(SceneObject parent, float width)
{
    public const int RowHeight = 14;

    private const int Gap = 3;

    private float x;
    private float y;

    public float Height => x > 0 ? y + RowHeight : MathF.Max(y - Gap, 0);

    /// <summary>Room enough for a text in the font, with a margin. Only the drawing code knows the exact widths.</summary>
    public static float WidthOf(string text) =>
        text.Sum(letter => letter is (>= 'a' and <= 'z' and not ('m' or 'w')) or ' ' ? 5 : 6) + 9;

    public T Add<T>(T widget, float widgetWidth) where T : Widget
    {
        KeepTogether(widgetWidth);
        parent.Place(widget, x, y, widgetWidth, RowHeight);
        x += widgetWidth + Gap;
        return widget;
    }

    /// <summary>Goes to the next row unless widgets of these widths fit into what is left of this one.</summary>
    public void KeepTogether(params float[] widths)
    {
        if (x + widths.Sum() + Gap * (widths.Length - 1) > width) NewRow();
    }

    /// <summary>Leaves some room, except at the start of a row.</summary>
    public void Space(float room) => x += x > 0 ? room : 0;

    public void NewRow(float extraRoom = 0) => (x, y) = (0, (x > 0 ? y + RowHeight + Gap : y) + extraRoom);
}
