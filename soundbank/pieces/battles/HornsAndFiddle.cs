/*
 * Makes two separate sets of clips at one tempo. The field set, in C minor, scores the same
 * fanfares twice, for trumpets and for war horns, with two folders of drums to go under them. The
 * camp set, in G Dorian, has fiddle reels, one cadenza and lighter drums. Loops are eight measures
 * long throughout, so the drums line up with the tunes whichever clips are paired.
 */
namespace Mosswick.Soundbank;

/// <summary>A host on the march: trumpets or war horns over big drums, and a keyed fiddle in its camp.</summary>
[Root("random/minor/4-4/150")]
internal sealed class HornsAndFiddle : Piece
{
    /// <summary>The player sounds the horns at half their amplitude.</summary>
    private const double HornBoost = 6;

    // The drums march alone before the horns come in, and must carry the field as the fiddle's reel does the camp.

    private static readonly Scale Field = Scale.Minor("C"), Camp = Scale.Dorian("G");

    /// <summary>
    /// The number of fanfares also sets the number of clips in both drum folders, so a new one adds
    /// a clip to four folders.
    /// </summary>
    private static readonly Strain[] Fanfares =
    [
        new("i i VII i i III VII i",
            "1 1,1 5 - | 5,5 5,5 8 5 | 7 -,5 4 2 | 5 - - . | 1 1,1 5 - | 5,5 5,5 7 10 | 9 -,7 4 7 | 8 - - ."),
        new("i VI VII i i VI v i", "5 - - 1,5 | 6 - - 3,6 | 7 4 7 9 | 8 - 5 . | 8 - - 5,8 | 10 - 8 6 | 5 5,5 7 5 | 1 - - ."),
        new("i III iv i VI III v i", "1,1 1 3 5 | 7 - 5 . | 4,4 4 6 8 | 5 - - . | 6,6 6 8 6 | 7 -,5 3 5 | 5,5 5 2 7_ | 1 - - ."),
        new("i v i VII VI VII v i",
            "8 -,5 8 -,5 | 7 5 2 . | 5 -,3 5 -,8 | 7 - 4 . | 6 -,3 6 8 | 7 -,4 7 9 | 9,9 9 7 5 | 8 - - ."),
    ];

    /// <summary>
    /// Where a tune is joined from two strings, the first must end with a bar line, or its fourth
    /// and fifth measures would run together.
    /// </summary>
    private static readonly Strain[] Reels =
    [
        new("i i VII VII i III IV,v i",
            "1,3 5,3 8,5 3,5 | 1,3 5,6 5,4 3,1 | 7_,2 4,2 7,4 2,4 | 7_,2 4,5 4,3 2,7_ | "
            + "1,3 5,3 8 7,8 | 10,9 7,5 3 5 | 6,5 4,6 5,4 2 | 1 - 1 ."),
        new("i VII i v III VII IV,v i",
            "8 5,8 10,8 5,8 | 7 4,7 9,7 4,7 | 8,7 8,9 10,9 8,7 | 5 7 5 - | "
            + "10 7,10 10,9 7,5 | 9 7,9 9,8 7,4 | 6,8 6,4 5,7 9,7 | 8 - 8 ."),
        new("i IV i VII i IV VII i",
            "5 -,4 3,4 5 | 6 -,5 4,5 6 | 8,7 5,3 1,3 5 | 4 2 7_ - | 5 -,4 3,5 8 | 8,7 6,5 4,6 8 | 9,8 7,4 2,4 3,2 | 1 - 1 ."),
        new("III VII i v III IV v i",
            "3,5 7 7,8 7,5 | 4,2 7_ 2,3 4 | 3,2 1 5,3 8 | 7,6 5 2 - | "
            + "3,5 7 10,9 7,5 | 6,4 8 8,7 6,4 | 5,7 9,7 5,4 3,2 | 1 - 1 ."),
    ];

    /// <summary>
    /// In the seventh measure IV and v take two beats each, and the tune follows: 11,10 8,6 over
    /// IV, then 9,7 5,7 over v.
    /// </summary>
    private static readonly Strain Cadenza = new("i VII III IV i VII IV,v i", """
        /8 - - 7,8 | 9,8 7,4 2,4 7,9 | /10 - - 9,10 | 11,10 8,6 4,6 8,11
        12,8 10,8 12,8 10,8 | 11,7 9,7 11,7 9,7 | 11,10 8,6 9,7 5,7 | 8 - - .
        """);

    public HornsAndFiddle() : base(bpm: 150)
    {
        // Six decibels is very nearly a doubling of amplitude, which cancels the player's halving.
        Folder("anafil", measures: 8, Fanfares.Length, i => Trumpets(Fanfares[i]).Gain(HornBoost).Humanize(i));
        Folder("warhorn", measures: 8, Fanfares.Length, i => WarHorns(Fanfares[i]).Gain(HornBoost).Humanize(i));
        // The intensity alternates between 4 and 5, and the seeds of the three drum folders do not
        // overlap.
        Folder("drums_horn1", measures: 8, Fanfares.Length, i =>
            Grooves.Epic.Play(8, intensity: 4 + i % 2, seed: 20 + i).Gain(1).Humanize(i));
        Folder("drums_horn2", measures: 8, Fanfares.Length, i =>
            Grooves.March.Play(8, intensity: 4 + i % 2, seed: 30 + i).Gain(3).Humanize(i));

        Folder("duckelharpa", measures: 8, Reels.Length, i => Fiddle(Reels[i]).Humanize(i));
        Folder("solo", measures: 8, clips: 1, _ => Fiddle(Cadenza).Dynamics(1.1).Humanize());
        Folder("drums_harpa", measures: 8, clips: 4, i => Grooves.Folk.Play(8, intensity: 5, seed: 40 + i).Humanize(i));
    }

    private static Score Trumpets(Strain strain)
    {
        var (chords, tune) = strain.In(Field);
        // The second trumpet is drawn from the chords below the tune, softer and to one side. The
        // trombones are added after the gate and dynamics, so those shape the trumpets alone.
        return (tune.On(Brass.Herald, 1) + chords.Under(tune).On(Brass.Herald, -4).Pan(0.4)).Gate(0.85).Dynamics(1.1)
            + chords.Follow("1 - - 1* 1 - - .").On(Brass.Trombones, -4);
    }

    /// <summary>Great horns are slow to speak, so they keep only the fanfare's long notes.</summary>
    private static Score WarHorns(Strain strain)
    {
        var (chords, tune) = strain.In(Field);
        return tune.Thin(2).Gate(0.92).On(Brass.WarHorn, 2).Dynamics(1.15) + tune.Thin(1).Gate(0.9).On(Brass.Horns, -3)
            + chords.Roots().Gate(0.9).On(Brass.Tuba, -5);
    }

    private static Score Fiddle(Strain strain)
    {
        var (chords, tune) = strain.In(Camp);
        // Tune and drone are on the same instrument, so they are kept apart by two octaves of
        // shift, eight decibels and the pan.
        return tune.Ornament(Camp, seed: 1).Octave(1).On(Strings.KeyedFiddle, 3)
            + chords.Follow("1+5! - 1+5? 1+5 1+5! - 1+5? 1+5").Octave(-1).Gate(0.8).On(Strings.KeyedFiddle, -5).Pan(0.45);
    }
}
