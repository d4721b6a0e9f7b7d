/*
 * Registers two sets of two-measure choir clips in D Dorian when the piece is constructed, one
 * clip for each entry of Phrases and one for each entry of Amens. The array index picks the text
 * and also feeds the variation calls.
 */
namespace Mosswick.Soundbank;

/// <summary>Monks in unison, one breath to a phrase, circling the reciting note and sinking back to the final.</summary>
[Root("random/minor/4-4/90")]
internal sealed class Plainchant : Piece
{
    private static readonly Scale Key = Scale.Dorian("D");

    private static readonly string[] Phrases =
    [
        "1 3 ~4 5 - 5 6 ~5 | 4 ~5 3 ~4 5 - - .",
        "5 5 4 ~5 7 ~5 4 - | 3 ~4 3 ~2 1 - - .",
        "1 ~7_ 1 3 - 2 3 ~4 | 3 - 2 ~1 1 - - .",
        "5 7 ~8 8 - 7 6 ~5 | 6 ~7 6 - 5 - - .",
        "3 4 5 - 5 ~4 5 ~b6 | 5 ~4 3 ~4 3 - - .",
        "4 - 3 ~4 5 ~4 3 ~1 | 2 ~3 2 - 1 - - .",
        "1 ~2 1 7_ - 1 3 ~4 | 5 - 4 ~3 4 - - .",
        "8 - 7 ~8 5 - 7 ~6 | 5 ~4 5 ~6 5 - - .",
        "5 - 5 5 ~6 5 4 ~3 | 4 ~5 3 ~2 1 - - .",
        "3 ~2 1 ~2 3 ~4 5 - | 4 ~3 2 ~3 2 - - .",
        "1 5 - 4 5 ~7 8 - | 9 ~8 7 ~6 5 - - .",
        "7 ~6 5 ~4 5 - 3 ~4 | 2 ~1 7_ ~2 1 - - .",
        "4 4 ~5 4 3 - 4 ~5 | 7 - 5 ~4 5 - - .",
        "1 - 3 ~1 7_ ~1 3 - | 4 ~5 4 ~2 3 - - .",
        "5 ~8 7 5 - 4 5 ~3 | 2 ~4 3 ~2 1 - - .",
        "3 ~5 5 - 7 ~5 6 ~4 | 5 ~3 4 ~2 1 - - .",
    ];

    private static readonly string[] Amens = ["1 ~2 ~3 ~2 ~1 - ~7_ - | 1", "5 ~4 ~3 ~4 ~3 ~1 ~2 - | 1"];

    public Plainchant() : base(bpm: 90)
    {
        // The clip count follows the array, so a new phrase becomes a clip by itself, but one
        // inserted midway changes the i that later phrases pass to Chanted and Humanize.
        Folder("chant", measures: 2, Phrases.Length, i =>
            Key.Tune(Phrases[i]).Crescendo(1.1, 0.9).Chanted(i).Gain(5).Humanize(i, 2));
        // The comparison is strict, so the final 1, which starts exactly on the bar line, sings
        // MonksEh while the figure before it sings MonksAh.
        Folder("end", measures: 2, Amens.Length, i => Key.Tune(Amens[i]).Crescendo(1.05, 0.7).Gain(5)
            .Map(note => note with { Instrument = note.Start < Score.BeatsPerMeasure ? Choir.MonksAh : Choir.MonksEh }));
    }
}
