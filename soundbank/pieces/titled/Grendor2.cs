/*
 * Scores an organ toccata at five levels, with a rock band entering at the second. Tune and Chords
 * come from the Song given to TitledPiece, and each method adds its layers on top. The organ holds
 * the tune throughout, while the bass line grows busier and the drums take a higher number at each
 * step.
 */
namespace Mosswick.Soundbank;

/// <summary>The hunt's end: an organ toccata that a metal band breaks in on.</summary>
[Root("demons")]
internal sealed class Grendor2 : TitledPiece
{
    /// <summary>
    /// Harmonic minor already has the raised seventh, so a plain 7 is E natural, the third of V.
    /// Only the b9 over bII, a G flat, needs an accidental.
    /// </summary>
    private static readonly Song Song = new(Scale.HarmonicMinor("F"),
        Opening: new("i i iv i", "8 5 3 5 8 5 9 5 | 10 - 9 8 7 - 8 - | 11 8 6 8 13 - 11 - | 12 - - - 10 - 8 -"),
        Question: new("VI iv bII V", "13 10 8 10 13 - 10 - | 11 8 6 8 11 - 8 - | b9 - 11 - 13 - 11 b9 | 12 - - - 7 - - -"),
        Answer: new("VI bII V i", "13 10 8 10 13 - 15 - | 13 - 11 - b9 - 11 - | 12 11 10 9 7 - 9 - | 8 - - - - - . ."),
        Bridge: new("VI V VI V | iv i bII V", """
            8 - - - 10 - - - | 9 - - - 7 - 5 - | 8 - - - 10 - 13 - | 12 - - - - - . .
            13 - - - 11 - 8 - | 12 - - - 10 - 8 - | b9 - - - 6 - 11 - | 9 - 7 - 5 - 7 -
            """));

    public Grendor2() : base(bpm: 170, Song) =>
        Stems("grendor2_170", (Soft, -4.5), (Med, -4.5), (Forte, -3.5), (Fortissimo, -3), (Sforzando, -3));

    private Score Soft() =>
        Tune.On(Organs.Flutes, -2) + Chords.Chords().Octave(-1).On(Organs.Flutes, -8) + Chords.Roots().On(Organs.Pedal, -9)
        + Throughout(Effects.Heartbeat, "x.o.....", -8);

    private Score Med() =>
        Tune.On(Organs.Principal) + Chords.Arpeggio("1 2 3 2 4 2 3 2").In(2, 3, 4).On(Plucked.Harpsichord, -6)
        + Chords.Chords().Dynamics(0.8).On(Choir.Men, -5) + Chords.Follow("1 1 1 1 1 1 1 1").Gate(0.8).On(Electric.Bass, -4)
        + Beat(Grooves.Rock, 1, seed: 3).Gain(-2);

    private Score Forte() =>
        Tune.On(Organs.Reeds, 1) + Tune.In(3).On(Choir.Ah, -1) + Chords.Follow("1! 1? 1? 1? 1? 1? 1 1?").Crunchy().Gain(-1)
        + Chords.Chords().On(Organs.Principal, -7) + Beat(Grooves.Rock, 3, seed: 3).Gain(-1);

    /// <summary>
    /// The accents that Forte puts on the first step now fall on steps 1, 4 and 7.
    /// </summary>
    private Score Fortissimo() =>
        Tune.On(Organs.Plenum, 2) + Second.In(2, 4).On(Organs.Reeds, -4) + Chords.Chords().In(3, 4).On(Choir.Ah, -3)
        + Chords.Follow("1! 1? 1? 1! 1? 1? 1! 1?").Heavy().Gain(-2) + Beat(Grooves.Rock, 4, seed: 3).Gain(-1)
        + LeadsOn(Percussion.ReverseCrash, -5);

    /// <summary>
    /// The bass keeps Fortissimo's three accents but splits the soft steps between them in two. At
    /// 170 beats a minute a step lasts about 176 milliseconds, and each half about 88.
    /// </summary>
    private Score Sforzando() =>
        Tune.Octave(1).On(Organs.Full) + Tune.Octave(-1).Twinned(Chords).Gain(-1) + Chords.Chords().Dynamics(1.2).On(Choir.Ah, -3)
        + Chords.Follow("1! 1?,1? 1?,1? 1! 1?,1? 1?,1? 1! 1").Heavy().Gain(-1) + Beat(Grooves.Rock, 5, seed: 3)
        + Opens(Effects.Impact, -8) + LeadsOn(Percussion.ReverseCrash, -4);
}
