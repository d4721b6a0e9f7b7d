namespace Mosswick.Engine;

/// <summary>Shows one of several options, and opens a list of them all next to itself.</summary>
public sealed class DropDown(params string[] options) : Control
{
    /// <summary>Raised with the new index when another option is chosen.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;
    public int Selected { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>The row of the open list that the pointer or the keys are on.</summary>
    public int Highlighted { get; private set; }

    /// <summary>For a list near the bottom of the picture.</summary>
    public bool OpensUpward { get; init; }

    internal override bool HoldsInput => IsOpen;

    public Bounds RowArea(int index) => Area.Shifted(new Vector2(0, Size.Y * (OpensUpward ? index - options.Length : index + 1)));

    /// <summary>Picks an option as the user would.</summary>
    public void Choose(int index)
    {
        IsOpen = false;
        if (index == Selected) return;
        Selected = index;
        Changed?.Invoke(index);
    }

    internal override bool Covers(Vector2 point) => base.Covers(point) || RowAt(point) is not null;

    internal override void Hover(Vector2 point) => Highlighted = RowAt(point) ?? Highlighted;

    internal override void Click(Vector2 point)
    {
        Highlighted = RowAt(point) ?? Selected;
        Submit();
    }

    internal override void Submit()
    {
        if (IsOpen) Choose(Highlighted);
        else (IsOpen, Highlighted) = (true, Selected);
    }

    internal override void Dismiss() => IsOpen = false;

    internal override bool Steer(Vector2 direction)
    {
        if (IsOpen) Highlighted = Math.Clamp(Highlighted + (int)direction.Y, 0, options.Length - 1);
        return IsOpen;
    }

    private int? RowAt(Vector2 point)
    {
        for (var row = 0; IsOpen && row < options.Length; row++)
        {
            if (RowArea(row).Contains(point)) return row;
        }
        return null;
    }
}
