namespace Mosswick.Music;

/// <summary>
/// One line of a score: a small number for each grid step or measure, 0 being silence. It is silent outside its length, and
/// a row that a structure leaves out (the default) is silent throughout.
/// </summary>
public readonly struct Row
{
    private readonly int[]? cells;

    private Row(int[] cells) => this.cells = cells;

    /// <summary>The number of steps up to and including the last one written.</summary>
    public int Length => cells?.Length ?? 0;

    public int this[int step] => cells is not null && step >= 0 && step < cells.Length ? cells[step] : 0;

    /// <summary>One digit a step, as in "1000 1020 11" or "1 1 / 2 0". Spaces and slashes only guide the eye.</summary>
    public static Row Steps(string digits) => new([.. Values(digits)]);

    /// <summary>One digit for each of the steps 0, 2, 4 and so on; the steps between them are silent.</summary>
    public static Row EvenSteps(string digits) => new([.. Values(digits).SelectMany(value => new[] { 0, value }).Skip(1)]);

    /// <summary>A cue list: 1 at these steps or measures, and 0 at all others.</summary>
    public static Row At(params int[] steps) =>
        new([.. Enumerable.Range(0, steps.Max() + 1).Select(step => steps.Contains(step) ? 1 : 0)]);

    public bool Has(int step) => this[step] != 0;

    private static IEnumerable<int> Values(string digits) => digits
        .Where(mark => mark is not (' ' or '/'))
        .Select(mark => char.IsAsciiDigit(mark) ? mark - '0' : throw new FormatException($"'{mark}' in the row \"{digits}\""));
}
