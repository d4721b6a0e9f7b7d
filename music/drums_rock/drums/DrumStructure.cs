namespace Mosswick.Music;

/// <summary>
/// One complete arrangement of the drum ensemble, with a cell for each grid step. In an instrument's row 1 is its main
/// phrase, 2 its other one and 3 the drums' break; <see cref="DrumLevel"/> says what each level makes of them.
/// </summary>
internal sealed record DrumStructure(int Steps)
{
    public Row Drums { get; init; }
    public Row DrumsEnd { get; init; }
    public Row Shakers { get; init; }
    public Row ShakersEnd { get; init; }
    public Row StringsStac { get; init; }
    public Row StringsStacEnd { get; init; }
    public Row StringsLong { get; init; }
    public Row StringsLongEnd { get; init; }
    public Row Brass { get; init; }
    public Row BrassEnd { get; init; }
    public Row Flute { get; init; }
    public Row Mallet { get; init; }
    public Row Bells { get; init; }
    public Row BellsEnd { get; init; }
    public Row Didj { get; init; }
    public Row Crash { get; init; }

    /// <summary>The cue list of the reversed crash, in measures: cue 2n falls one measure before step n.</summary>
    public Row CrashUp { get; init; }
}
