/*
 * Builds six complete airs and registers them as the clips of one folder, peace, at 140 beats a
 * minute. Each air is a record of data: a scale, two melody instruments, two strains of chords and
 * tune, and the parts of its accompaniment. The constructor takes both the clip lengths and the
 * composed scores from one static list, so a song's position in that list is its clip index.
 * Compose is inherited, and Air overrides Band, the accompaniment that thickens with weight, and
 * LastChord, the closing strum.
 */
namespace Mosswick.Soundbank;

/// <summary>Six airs for a small consort. Like the battles they keep to the white keys, since two of them can overlap.</summary>
internal sealed class PeaceSongs : Piece
{
    /// <summary>
    /// Within a strain the chords and the tune must cover the same measures: eight chord entries
    /// stand over eight measures of tune, and a comma splits an entry, so IV,v gives the seventh
    /// measure two chords. The last air counts six to the measure where the others count four, and
    /// its Figure, Drum and Variation are written in sixes too, so they have to change together.
    /// </summary>
    private static readonly ConsortPiece[] Songs =
    [
        new Air(56, "A1 A2 B2 v2 B3 A4", Scale.Dorian("D"), Winds.Flute, Strings.Violas,
            new("i VII III IV i VII IV,v i",
                "1 -,2 3 5 | 4 -,3 2 7_ | 3 -,4 5 7 | 6 - - 5,6 | 8 -,7 5 3 | 4 -,5 7 4 | 6 4 5 2 | 1 - - ."),
            new("III VII i v III VII IV v",
                "7 -,8 10 7 | 9 -,8 7 4 | 8 -,7 8 10 | 9 - 5 - | 7 -,8 10 12 | 11 -,10 9 7 | 8 6 4 6 | 5 - - ."),
            Plucked.Harp, Figure: "1! 5 8 10 12? 10 8 5?", Drum: "x... ..o.") { Variation = MelodyStyle.Lyrical },

        new Air(57, "A1 a2 B3 V2 b2 A4", Scale.Mixolydian("G"), Winds.Recorder, Strings.Fiddle,
            new("I I VII I IV I VII,v I",
                "5 3,4 5 8 | 5 3,2 1 3 | 4 2,3 4 7 | 5 - 3 - | 6 4,5 6 8 | 5 3,4 5 3 | 4 2 7_ 2 | 1 - - ."),
            new("IV I ii vi IV I VII v",
                "8 -,9 8 6 | 8 5 3 5 | 6 -,7 6 4 | 6 3 1 3 | 4,5 6 8 9 | 10 8 5 8 | 9 7 4 7 | 5 - - ."),
            Plucked.Lute, Figure: "1! - 8+10 5? 5 - 8+10 12?", Drum: "x.oo x.o."),

        new Air(68, "A1 A2 B2 a1 V2 B4 A3", Scale.Minor("A"), Strings.Violin, Winds.AltoFlute,
            new("i VI III VII i iv v i",
                "5 - 8 -,7 | 6 - 3 -,4 | 5 -,4 3 5 | 4 - 2 - | 3 -,2 1 5 | 6 -,5 4 6 | 5 - 2 3,2 | 1 - - ."),
            new("VI VII III i VI iv VII v",
                "8 - 10 -,9 | 9 - 7 4 | 7 - 10 -,9 | 8 - 5 - | 6 8 10 8 | 11 -,10 8 6 | 7 -,8 9 7 | 5 - - ."),
            Plucked.Guitar, Figure: "1! 5 8 10 - 8? 5 8?", Drum: "x..o ....") { Variation = MelodyStyle.Lyrical },

        new Air(72, "A1 A2 B2 A3 v1 b2 B4 A4", Scale.Major("C"), Winds.Oboe, Winds.Recorder,
            new("I V vi iii IV I ii,V I",
                "3 - 2,3 1 | 2 - 5_ - | 1 - 7_,1 3 | 5 - 3 - | 6 - 5,6 4 | 5 3 1 3 | 4 2 2 7_ | 1 - - ."),
            new("vi iii IV I ii vi IV V",
                "6 -,7 8 6 | 7 5 3 - | 4 -,5 6 8 | 5 - - 3 | 4 -,3 2 4 | 3 -,2 1 3 | 4 6 8 6 | 5 - - ."),
            Plucked.Lute, Figure: "1! 8 10 8 5 8 10 8", Drum: "x... o.o."),

        new Air(57, "A1 A2 b2 V1 B4 A3", Scale.Lydian("F"), Winds.PanFlute, Plucked.Dulcimer,
            new("I II I II vi iii V I",
                "1 3 5 - | 6 - 4 2 | 3 5 8 - | 9 - 6 - | 8 -,7 6 3 | 7 -,6 5 3 | 5 - 2 3,2 | 1 - - ."),
            new("vi V I iii vi V II V",
                "10 - 8 6 | 9 - 7 5 | 8 -,9 10 8 | 7 - - 5 | 6 8 10 - | 9 7 5 7 | 6 - 4 6 | 5 - - ."),
            Plucked.Harp, Figure: "1! 5 10 8 12 10? 15 12?", Drum: "x... ...o") { Variation = MelodyStyle.Slow },

        new Air(72, "A1 A2 B2 a3 V2 b1 B4 A4", Scale.Dorian("D"), Strings.HurdyGurdy, Winds.Recorder,
            new("i i VII VII i III IV,v i",
                "1 - 3 5 - 5 | 8 - 7 5 - 3 | 4 - 2 7_ - 2 | 4 5 4 2 - 7_ | "
                + "1 - 3 5 - 8 | 7 - 5 3 - 5 | 6 5 4 5 - 2 | 1 - - - - ."),
            new("III III IV IV i VII IV v",
                "7 - 7 10 - 7 | 5 6 7 5 - 3 | 6 - 6 8 - 6 | 4 5 6 4 - 6 | "
                + "8 - 9 10 9 8 | 9 - 7 4 - 7 | 8 7 6 4 - 6 | 5 - - - - ."),
            Plucked.Lute, Figure: "1! 5? 8+10 5 8? 10+12", Drum: "x.o xoo")
        {
            Variation = new("xxxx-x | x-xxxx | xxxxxx | x-xx-x", "x-xx-. | xxxx-.", Leaps: 0.3),
        },
    ];

    /// <summary>
    /// The lengths are the Measures typed into each song, not counted from its Form, so a longer or
    /// shorter Form may need a new number as well.
    /// </summary>
    public PeaceSongs() : base(bpm: 140) =>
        Folder("peace", [.. Songs.Select(song => (double)song.Measures)], i => Songs[i].Compose().Gain(-2.5));

    /// <param name="Figure">What the plucked instrument plays on each chord.</param>
    private sealed record Air(
        int Measures, string Form, Scale Key, Instrument Lead, Instrument Second, Strain A, Strain B,
        Instrument Plucks, string Figure, string Drum) : ConsortPiece(Measures, Form, Key, Lead, Second, A, B)
    {
        /// <summary>
        /// Layers add up rather than replace each other: below weight 2 the plucked instrument
        /// plays alone, while weight 3 has plucks, cello, frame drum and tambourine but no pad or
        /// triangle.
        /// </summary>
        protected override Score Band(Harmony chords, int weight)
        {
            var band = chords.Follow(Figure).Octave(-1).On(Plucks, -1);
            // Repeat counts copies, so Drum has to be exactly one measure long to cover the
            // strain.
            if (weight >= 2) band += chords.Roots().On(Strings.Cello, -5) + Drums.FrameDrum.Play(Drum, -3).Repeat(StrainMeasures);
            if (weight >= 3) band += Percussion.Tambourine.Play(".x", -4).Repeat(StrainMeasures);
            // The triangle pattern is two measures, a stroke and a silent one, so it is filled to
            // a length instead of repeated once per measure, which would run to twice the strain.
            if (weight >= 4) band += chords.Chords().On(Strings.Pad, -4) + Percussion.Triangle.Play("x|.").Fill(StrainMeasures);
            return band;
        }

        /// <summary>
        /// Takes no weight, so the close sounds the same however full the strain before it was.
        /// </summary>
        protected override Score LastChord(Harmony tonic) =>
            tonic.Follow("1+5+8+10+12").Octave(-1).Strum(0.08).On(Plucks, -3) + tonic.Roots().On(Strings.Cello, -5);
    }
}
