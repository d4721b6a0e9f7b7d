/*
 * Gives nine stems two takes each in a scale whose second degree lies only a semitone above the
 * first, and plays them with swing. The tunes are written for the key, the other pitched parts
 * follow Chords, and the drums go through Beat, which evens out the lengths of the lanes. Swing is
 * set once in the constructor call and SynthPack applies it to each finished take, so the patterns
 * here are written straight.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>A bazaar on another planet: a snake charmer's scale, talking basses and a beat with a limp.</summary>
[Root("strange3")]
internal sealed class Strange3 : SynthPack
{
    private static readonly Scale Key = Scale.PhrygianDominant("G");
    /// <summary>
    /// The chords need no accidentals in this scale: II is A flat, C and E flat, and vii is F, A
    /// flat and C.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("I I II I | iv vii II I");

    /// <summary>
    /// The second and third lines both run over iv, vii, II and I, and each comes to rest on the
    /// tonic, as 1 and then as 8.
    /// </summary>
    private const string Charmer = """
        5 - 6,5 4,3 4 5 - - | 8 - 7,6 5 6,5 3 - . | 4 - 6 - 9 - 8,9 6 | 5 - - 4,3 2,3 1 - .
        4 - 6 8 - 9,8 6 4 | 7 - 9 - 7 - 6,5 4 | 6 - 4 2 - 4 3,4 2 | 1 - - - . . . .
        8 - 11 - 10,11 8 - 6 | 9 - 11 9 - 7 - 4 | 6,7 6,5 4 6 9 - 6 9 | 8 - - - . . . .
        """;

    private const string Haggle = """
        8 .,8 . 9 8 . 5 . | ~8 - ~5 - . 3,4 5 . | 9 .,9 . 11 9 . 6 . | ~8 - ~5 - . . . .
        8 .,8 . 11 8 . 6 . | 7 .,7 . 9 7 . 4 . | 6 .,6 . 4 2 . 4 6 | 5 - ~1 - . . . .
        """;

    /// <summary>
    /// Each second sixteenth comes late by 0.33 of its length. At 130 beats a minute a sixteenth
    /// lasts about 115 milliseconds, so the delay is about 38. Patterns of eight steps to the bar
    /// stay on the even grid, and the limp comes from the finer ones.
    /// </summary>
    public Strange3() : base(swing: 0.33)
    {
        Lead(
            () => Key.Period(Charmer).Bend(seed: 2).On(SawLead, 2).Echo(1, repeats: 1, decibels: -11),
            () => Key.Tune(Haggle).Gate(0.9).On(Talker, 4));
        Stem("add_synth1",
            () => Chords.Follow("1! . 5 1 . 5 8! . 5 1 . 5 8 . 5 .").On(Plucked.Dulcimer, -5).Octave(-1),
            () => Chords.Follow("1 . 8! . . 5 . 1 . 8! . 5 . . 3 5").Gate(0.7).On(Squelch, 2).Pan(0.3));
        Stem("add_synth2",
            () => Chords.Chords().On(VowelPad, -2),
            () => Chords.Chords().On(SweepPad, -2));
        Stem("add_synth3",
            () => Chords.Chords(".... ..x. .... .x..").On(Stab, 4).Dynamics(0.8).Echo(0.75, repeats: 2, decibels: -6),
            () => Chords.Chords("..x- ...x ..x- ....").On(Organs.Reeds, 3).Pan(-0.3));
        Stem("add_synth4",
            () => Chords.Follow(". | . . . . 8 5 3 5 | . | . . . 5 8 - 5 -")
                .On(Mallets.Kalimba, -3).Octave(1).Echo(0.75, repeats: 1),
            () => Chords.Follow("5 - ~8 - | ~5 - - .").On(Theremin, -3));
        Stem("bass1",
            () => Chords.Follow("1 - - 1 - - 8 .").Octave(1).Gate(0.9).On(WobbleBass),
            () => Chords.Follow("1! . . 1 . . 5 . . 1 . . 8! . ~5 .").Octave(1).On(AcidBass, 1));
        Stem("bass2",
            () => Chords.Follow("1 - - 1 - - 1 -").Gate(0.85).On(SubBass, 1),
            () => Chords.Roots().Gate(0.97).On(GrowlBass));
        // The gong is stretched to the whole loop before it enters Beat. As a lane of one bar it
        // would be repeated and strike in each of the eight.
        Stem("percs1",
            () => Beat(BoomKick.Play("x..x .... x... ....", 1), Clap.Play(".... ..x. .... x... | .... ..x. .... x..x", 1)),
            () => Beat(Kick.Play("x... ...x ..x. ....", 1), Snare.Play("..x. | .... .... x... .o.x", 1),
                Gong.Hold(1, -6).Lasting(Measures)));
        Stem("percs2",
            () => Beat(FrameDrum.Play("x... .... x... ....", -2), Bongo.Play("..xo .ox. ..oo x.xo", -1),
                Tambourine.Play(".x.x", 1)),
            () => Beat(Shaker.Play("x.ox x.ox x.ox xoxo", 2), Slap.Play("...x ..x. .... x...", -2), Triangle.Play("...x | .")));
    }
}
