/*
 * Builds organ preludes in which only the top voice and the chords are written down, and the other
 * parts are worked out from them. A subclass gives tempo, scale and solo stop to the base
 * constructor, then calls Compose with its phrases and endings. Compose makes one clip of each
 * pair through Played, which derives the pedal from the chords first and then fits two inner
 * voices between pedal and tune. The text of chords and tune must therefore agree measure by
 * measure.
 */
namespace Mosswick.Soundbank;

/// <summary>An organ prelude: a running top voice, two held voices under it, and a walking pedal.</summary>
internal abstract class BaroqueOrgan(double bpm, Scale key, Instrument solo) : Piece(bpm)
{
    /// <summary>
    /// Steps counted from the root of the current chord. Phrases take these patterns in turn by
    /// index, so phrases 0, 3, 6 and 9 share the first one, and inserting a phrase shifts the
    /// pattern of those after it.
    /// </summary>
    private static readonly string[] Walks = ["1 8 1 8", "1 3 1 3", "1 - 8? 3 1 - 8? 3"];

    protected void Compose((string Chords, string Tune)[] phrases, (string Chords, string Tune)[] endings)
    {
        // A phrase has to fill four measures in both strings. "i,iv VII,III VI,iv V" does so,
        // since a comma splits a measure between two chords.
        Folder("organ/main", measures: 4, phrases.Length, i => Played(phrases[i], Walks[i % Walks.Length]));
        // Endings are three measures long, and their bass is a plain pair of roots in each measure
        // until the last.
        Folder("organ/end", measures: 3, endings.Length, i => Played(endings[i], "1 1"));
    }

    /// <summary>
    /// Turns one pair into four sounding parts. The order matters: the bass must have its final
    /// octave before the inner voices are sought.
    /// </summary>
    private Score Played((string Chords, string Tune) phrase, string walk)
    {
        var (chords, tune) = (key.Harmony(phrase.Chords), key.Tune(phrase.Tune));
        // The walk would go on through the last measure, so that measure is replaced by the root
        // of its chord and the phrase comes to rest. With four measures this is Slice(3, 1), with
        // three Slice(2, 1).
        var bass = chords.Follow(walk).EndingWith(chords.Roots().Slice(chords.Measures - 1, 1)).Octave(-1).Gate(0.88);
        // Takes the lowered bass as its floor, so alto and tenor have the whole space between
        // pedal and tune.
        var (alto, tenor) = chords.Between(tune, bass);
        // The bass sounds twice, once as derived and once an octave higher on the pedal stop,
        // slightly softer. Tune and inner voices are panned to opposite sides to keep them apart.
        return tune.Gate(0.9).On(solo, 3).Pan(-0.15) + (alto + tenor).Gate(0.97).On(Organs.Principal, -6).Pan(0.3)
            + bass.On(Organs.Principal, -4) + bass.Octave(1).On(Organs.Pedal, -6);
    }
}

/// <summary>Grave and chromatic, on the full chorus.</summary>
[Root("random/minor/4-4/100")]
internal sealed class MinorPrelude : BaroqueOrgan
{
    public MinorPrelude() : base(bpm: 100, Scale.Minor("B"), Organs.Plenum) => Compose(
    [
        ("i,iv VII,III VI,iv V",
         "8 10,9 8 12 13 11,10 11 8 | 7 9,8 7 11 12 10,9 10 7 | 6 8,7 6 10 11 10,9 8 11 | 9 - 8,#7 #6,#7 5 - - -"),
        ("i V i,iv V,i",
         "5 8,9 10 8 12 - 10 8 | #7 9,10 11 9 12 - 11 9 | 10,11 12 8 10 13 11,10 9 8 | 9 8,#7 #6 #7 8 - - -"),
        ("i,v VI,III iv,i V",
         "10,9 8,9 10 12 9,8 7,8 9 12 | 8,7 6,7 8 10 7,6 5,6 7 10 | 6 8 11 13 12 10 8 10 | 9 - #7 - 5 - - -"),
        ("i iv VII III",
         "12 - - 11,10 8,9 10,11 12 8 | 13 - - 12,11 8,9 10,11 13 8 | 11 - - 10,9 7,8 9,10 11 14 | 12 - 11 - 10 - - -"),
        ("VI,VII III,i iv,V i",
         "8 6,7 8 10 9 7,8 9 11 | 10 12 14 12 15 12 10 8 | 13,12 11,10 11 8 9,10 9,8 #7 9 | 8 - 5 - 8 - - -"),
        ("i,I iv,II V,i V",
         "8 5 8 9 #10 8 #10 12 | 11 8 11 10 #11 9 #11 #13 | 12 #14 12 11 10,9 8,9 10 12 | 9 - 10,9 8,9 #7 - - -"),
        ("i VI iv,V i",
         "15 12 10 12 8,9 10,11 12 10 | 13 10 8 10 6,7 8,9 10 8 | 11 8 6 8 #7,8 9,10 11 9 | 10 9,8 9 #7 8 - - -"),
        ("III,VII i,V VI,iv V",
         "10 - 12,11 10 9 - 11,10 9 | 8 - 10,9 8 #7 - 9,8 #7 | 8,9 10,9 8 10 11,12 13,12 11 13 | 12 - - 9 #7 - - -"),
        ("iv i iv,V i",
         "8 11,12 13 11 8 11 13 15 | 12 10,11 12 10 8 10 12 15 | 13 12 11 10 9 12 11 9 | 10 - 9 - 8 - - -"),
        ("i,V i,VII III,iv V",
         "8 5,8 10 8 9 5,9 11 9 | 10 8,10 12 10 11 9,11 14 11 | 12 14,13 12 10 11 13,12 11 8 | #7 9 12 9 #7 - - -"),
    ],
    [
        ("i,iv Vsus4,V I", "12 10 8 12 13 11 8 11 | 8 - - - #7,8 #7,8 #7 #6,#7 | 8"),
        ("VI,iv V I",      "13,12 10,8 10 13 11,10 8,6 8 11 | 9 - 12 - 11 - 9 - | #10"),
        ("i,I iv I",       "8 10 12 15 15 12 #10 12 | 13 - 11 - 8 11 13 11 | 12"),
    ]);
}

/// <summary>Bright and bustling, on the principals.</summary>
[Root("random/major/4-4/110")]
internal sealed class MajorPrelude : BaroqueOrgan
{
    /// <summary>
    /// Here the solo stop is the same as that of the inner voices, so the tune stands out by its
    /// gain and pan alone. Borrowed chords need their altered note in the tune: I7 comes with b14,
    /// a flat seventh one octave up, and II with #11, its third.
    /// </summary>
    public MajorPrelude() : base(bpm: 110, Scale.Major("C"), Organs.Principal) => Compose(
    [
        ("I,V I,IV ii,V I",
         "8 5,6 7,8 10 9 5,6 7,8 9 | 10 8,9 10,11 12 13 11 8 13 | 11,10 9,10 11 13 12 11,10 9 7 | 8 - 5 - 8 - - -"),
        ("I,IV V,iii vi,ii V",
         "10 12,11 10 8 11 13,12 11 8 | 9 11,10 9 7 10 12,11 10 7 | 8 10,9 8 6 9 11,10 9 8 | 7 - 8,7 6,7 5 - - -"),
        ("I IV V I",
         "5 8 10 8 12,11 10,9 8 10 | 6 8 11 8 13,12 11,10 11 13 | 12 9 7 9 5,6 7,8 9 11 | 10 - 9 - 8 - - -"),
        ("vi,iii IV,I ii,II V",
         "13 10,9 8 10 12 10,9 7 10 | 11 8,7 6 8 10 8,7 5 8 | 9,10 11,10 9 6 #11,12 13,12 #11 9 | 12 - 9 - 7 - - -"),
        ("I vi IV,V I",
         "12 - - 11,10 8,9 10,11 12 15 | 13 - - 12,11 10,9 8,9 10 13 | 11 13,12 11 8 9 11,10 9 7 | 8 5 8 10 8 - - -"),
        ("IV,V iii,vi ii,V I",
         "6,7 8,6 11 8 7,8 9,7 12 9 | 7,8 9,7 10 12 8,9 10,8 13 10 | 11 9 6 9 7,8 9,10 11 9 | 10 - - 9 8 - - -"),
        ("I,V vi,iii IV,I V",
         "15 12 10 12 14 12 9 12 | 13 10 8 10 12 10 7 10 | 11,10 11,12 13 11 10,9 10,11 12 10 | 9 - 10,9 8,9 7 - - -"),
        ("I,I7 IV,ii V,V7 I",
         "8 10 12 10 b14 12 10 12 | 13 11,12 13 8 11 9,10 11 6 | 7,8 9,10 11,12 13,14 12 11 9 11 | 10 12 10 9 8 - - -"),
        ("ii V I,vi V",
         "9 6,7 8,9 10 11 9 13 11 | 12 9,10 11,12 13 14 12 9 11 | 10 8 12 10 13,12 11,10 9 8 | 7 9 12 9 7 - - -"),
        ("I,IV I,V I,IV V,I",
         "8,9 10,9 8 5 6 8 11 8 | 10,11 12,11 10 8 7 9 12 9 | 10 12 15 12 13 12,11 10 11 | 9 10,9 8 7 8 - - -"),
    ],
    [
        ("I,IV Vsus4,V I", "8 10 12 15 13 11 8 11 | 8 - - - 7,8 7,8 7 6,7 | 8"),
        ("vi,ii V I",      "13,12 10,8 10 13 11,10 9,6 9 11 | 12 - 9 - 14 - - - | 15"),
        ("I,I7 IV I",      "8,9 10,11 12 10 b14 - 12 - | 13 - 11 - 8 11 13 11 | 10"),
    ]);
}
