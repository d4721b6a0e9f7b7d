/*
 * Builds three sixteen-measure clips in A harmonic minor, each a different scoring of the same
 * Lullaby and Chords. Sun, Moon and Eclipse each return a sum of layers, which the constructor
 * then humanizes as a whole. A change to the tune or the chords therefore alters all three.
 */
namespace Mosswick.Soundbank;

/// <summary>A lullaby in an empty house: by a sickly daylight, by night, and under an eclipse that has both.</summary>
internal sealed class SunAndMoon : Piece
{
    private const int Measures = 16;

    private static readonly Scale Key = Scale.HarmonicMinor("A");
    private static readonly Harmony Chords = Key.Harmony("i VI i vi | i iv bII V | iv i vi i | bII iv V V");

    /// <summary>
    /// The flats follow Chords: b8 in measure 4 is A flat, the minor third of vi, and b2 in measure
    /// 7 is B flat, the root of bII.
    /// </summary>
    private const string Lullaby = """
        5 3 5 3 | 6 - 5,4 3 | 5 3 8 5 | b8 - 6 . | 5 3 5 8 | 8 - 6,5 4 | b2 4 6 4 | 5 - - .
        8 6 8 6 | 10 - 9,8 5 | 10 b8 6 b8 | 8 - 5 . | b9 6 4 6 | 8 - 6,5 4 | 2 5 7 9 | 7 - - .
        """;

    public SunAndMoon() : base(bpm: 76)
    {
        Folder("1a", Measures, clips: 1, _ => Eclipse().Humanize());
        Folder("2a", Measures, clips: 1, _ => Sun().Humanize());
        Folder("3a", Measures, clips: 1, _ => Moon().Humanize());
    }

    private static Score Sun() => Key.Tune(Lullaby).Octave(-1).On(Mallets.MusicBox, 5).Echo(0.75, repeats: 1, decibels: -12)
        + Chords.Follow("1 5 8 10 8 5 8 5").Octave(-1).On(Plucked.Harp, -3) + Chords.Chords().On(Synths.GlassPad, -3)
        + Chords.Follow("5 | .").On(Effects.BowedMetal, -7);

    private static Score Moon() => Key.Tune(Lullaby).Thin(2).On(Strings.Cello, 2) + Chords.Roots().On(Effects.Drone, -2)
        + Chords.Chords().Swell(0.6, 1).On(Choir.Oo, -2) + Heartbeat() + Nature.Wind.Hold(Measures, -3);

    /// <summary>
    /// The bell has one note in a four-measure pattern, so it tolls in measures 1, 5, 9 and 13.
    /// </summary>
    private static Score Eclipse() => Key.Tune(Lullaby).On(Choir.Soprano, 2) + Key.Tune(Lullaby).On(Mallets.Celesta, -3)
        + Chords.Chords().Swell(0.6, 1.1).On(Strings.Tremolo, -3) + Chords.Roots().On(Organs.Pedal, -1) + Heartbeat()
        + Chords.Follow("1 | . | . | .").On(Mallets.TubularBell, -4);

    private static Score Heartbeat() => Effects.Heartbeat.Play("xo.. .... xo.. ....", -3).Fill(Measures);
}
