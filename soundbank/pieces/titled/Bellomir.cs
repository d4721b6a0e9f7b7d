/*
 * Scores one hymn at three levels of force. The static Song holds chords and tune for four parts,
 * TitledPiece receives it with the tempo, and Soft, Med and Forte each layer instruments over the
 * Tune, Second and Chords that the base class offers.
 */
namespace Mosswick.Soundbank;

/// <summary>A slow hymn that begins on bells and ends with choir and organ.</summary>
[Root("angels/bellomir_80")]
internal sealed class Bellomir : TitledPiece
{
    /// <summary>
    /// A comma puts two chords into one bar, and each chord string needs as many bars as its tune.
    /// In the Bridge's second bar, IV,I, the notes 4 6 8 belong to IV and the 10 and 8 after them
    /// to I.
    /// </summary>
    private static readonly Song Song = new(Scale.Major("Eb"),
        Opening: new("I,V vi,iii", "3 - - 4 5 - 2 - | 1 - 3 6 5 - - -"),
        Question: new("IV,I ii,V", "6 - 8 6 5 - 3 1 | 4 - - 3 2 - - -"),
        Answer: new("ii,V I", "4 - 6 4 2 - 5 7 | 8 - - - - - . ."),
        Bridge: new("vi IV,I ii,vi IV,V", "8 - - 7 6 - 3 - | 4 - 6 8 10 - 8 - | 9 - - 8 8 - 6 3 | 4 5 6 8 7 - 5 -"));

    public Bellomir() : base(bpm: 80, Song) =>
        Stems("loopable", (Soft, -1), (Med, -3), (Forte, -2));

    private Score Soft() =>
        Tune.On(Mallets.Celesta, -2) + Second.In(2, 4).On(Mallets.Vibraphone, -7)
        + Chords.Chords().Dynamics(0.7).On(Choir.Oo, -4)
        + Chords.Follow("1 5 1 5").Octave(-1).Dynamics(0.8).On(Plucked.Harp, -5);

    private Score Med() =>
        Tune.On(Choir.Oo, 2) + Tune.On(Mallets.Celesta, -4) + Second.In(2, 3, 4).On(Winds.AltoFlute, -4)
        + Chords.Chords().Dynamics(0.85).On(Strings.Pad, -4) + Chords.Roots().On(Strings.Cellos, -4)
        + Chords.Follow("1 5 8 10 1 5 8 10").Octave(-1).On(Plucked.Harp, -5) + Tolling().Gain(-3);

    private Score Forte() =>
        Tune.Dynamics(1.2).On(Choir.Ah, 2) + Tune.On(Strings.Violins) + Second.On(Choir.Ah, -3)
        + Tune.In(1, 4).Thin(1).On(Mallets.TubularBell, -3) + Second.In(3, 4).On(Brass.Horns, -3)
        + Chords.Chords(voices: 4).On(Organs.Principal, -3) + Chords.Roots().On(Organs.Pedal, -2)
        + Chords.Arpeggio("1 2 3 4 5 4 3 2").In(2, 3, 4).On(Mallets.Celesta, -8) + Tolling()
        + Chords.Follow("1! . . . | . . 1 1?,1?").On(Mallets.Timpani, -3) + LeadsOn(Percussion.CymbalSwell, -5);

    /// <summary>
    /// The pattern spans two bars, so the bell strikes once in two. It carries its own instrument
    /// and level, and Med lowers it by a further 3.
    /// </summary>
    private Score Tolling() =>
        Chords.Follow("1 . | .").On(Mallets.TubularBell, -2);
}
