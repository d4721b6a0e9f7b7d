/*
 * Composes four cues and hands them to Folder: the town's last chord, its dance, a flourish and
 * the title theme. Strains hold chords and tune as scale degrees; Danced and Solo set them in a
 * key and add the accompaniment, Score.Join puts sections end to end, and + sounds them together.
 * Town music is written at twice the length and halved at the end by TownPace.
 */
namespace Mosswick.Soundbank;

/// <summary>The dance of the town and its last chord; a flourish on the title theme, and the theme itself.</summary>
internal sealed class Loopable : Piece
{
    /// <summary>The town's player counts two measures to each one of the title's.</summary>
    private const double TownPace = 0.5;

    /// <summary>
    /// Degrees take their pitch from these: 5 is D in the town's key and F in the title's.
    /// </summary>
    private static readonly Scale Town = Scale.Major("G"), Title = Scale.Major("Bb");

    /// <summary>
    /// Chords stand one to a measure and a comma splits the measure; in the tune, bars part the
    /// measures and a comma splits a beat. Both must come to the same count, here 16.
    /// </summary>
    private static readonly Strain Market = new("I I IV I ii vi IV V | I I IV I ii V I,V I", """
        1 3,4 5 5 | 8 5 3 5 | 6 4,5 6 8 | 5 - 3 - | 4 2,3 4 6 | 3 1,2 3 6 | 4 3 2 1 | 2 - 5_ -
        1 3,4 5 5 | 8 5 8 10 | 9,8 6 4 6 | 5 - 8 - | 6 4,3 2 4 | 5 7 9 7 | 8 5,3 2 5 | 1 - - .
        """);

    /// <summary>
    /// Dance also plays the first eight measures alone, so that half has to close by itself, as it
    /// does on I.
    /// </summary>
    private static readonly Strain Fountain = new("IV IV I I ii V I I | IV IV I vi ii V I I", """
        8 - - 6 | 8 9 8 6 | 5 - - 3 | 5 6 5 3 | 4 - 6 4 | 2 - 5 4 | 3,4 5 3 1 | 5 - - .
        8 - - 6 | 8 9 11 9 | 10 - 8 5 | 6 - 8 10 | 9 - 6 9 | 7 5 6 7 | 8 5 3 5 | 8 - - .
        """);

    /// <summary>
    /// The sharpened 5 at the halfway point is the third of the major III chord, D sharp over B in
    /// G.
    /// </summary>
    private static readonly Strain Alley = new("vi vi iii iii IV I ii III | vi vi iii iii IV I ii V", """
        6 . 6,7 8 | 6 3 6 8 | 7 . 7,8 7 | 5 3 5 7 | 6 4 8 6 | 5 3 8 5 | 4 2 6 4 | 3 - #5 -
        6 . 6,7 8 | 10 8 6 8 | 7 . 7,8 7 | 10 7 5 3 | 4 6 8 6 | 5 8 10 8 | 9 8 6 4 | 5 - 7 -
        """);

    private static readonly Strain Theme = new("I iii IV I vi IV ii V", """
        1 -,2 3 5 | 7 - 5 -,3 | 4 -,5 6 8 | 5 - - 3,5 | 6 - 8 -,7 | 6 -,5 4 1 | 2 -,3 4 6 | 5 - - .
        """);

    /// <summary>
    /// Starts as Theme does but ends on I, where Theme stops on V. In measure seven the tune's 8 is
    /// the suspended fourth, and it falls to 7 just as the chord resolves.
    /// </summary>
    private static readonly Strain ThemeClosing = new("I iii IV I vi IV Vsus4,V I", """
        1 -,2 3 5 | 7 - 5 -,3 | 4 -,5 6 8 | 10 - - 9,8 | 8 -,7 6 3 | 4 -,5 6 8 | 8 - 7 9 | 8 - - .
        """);

    private static readonly Strain Heights = new("IV V iii vi ii I bVII V", """
        6 - 8 -,6 | 9 - 7 5 | 7 - 10 -,9 | 8 - 6 - | 9 -,8 6 4 | 5 -,3 5 8 | 9 -,8 b7 4 | 5 - - .
        """);

    private static readonly Strain Shadow = new("vi iii IV I ii vi IV Vsus4,V", """
        6_ -,7_ 1 3 | 5 - 3 -,7_ | 1 -,2 4 6 | 5 - 3 - | 4 -,3 2 6_ | 1 -,2 3 6 | 6 -,5 4 6 | 5 - - -
        """);

    /// <summary>
    /// The lengths are in measures and must match what each cue builds. Dance has 4 + 4 × 16 + 8 +
    /// 2 = 78, halved to 39; the title theme has 4 + 6 × 8 = 52.
    /// </summary>
    public Loopable() : base(bpm: 100) => Folder("loopable", [2 * TownPace, 78 * TownPace, 2, 52], i => (i switch
    {
        0 => LastChord().Stretch(TownPace).Seated(Seatings.Town),
        1 => Dance().Stretch(TownPace).Seated(Seatings.Town),
        2 => Tutti(new Strain("IV,V I", "4,5 6,8 7 9 | 8 - - .")).Seated(Seatings.Orchestra),
        _ => TitleTheme().Seated(Seatings.Orchestra),
    }).Humanize(i));

    /// <summary>It breaks off on the dominant: the last chord and the opening vamp answer it together.</summary>
    private static Score Dance() => Score.Join(
        Vamp(Town.Harmony("I I I V"), drums: 2),
        Danced(Market, Winds.Recorder, drums: 2),
        Danced(Fountain, Strings.Fiddle, drums: 3, second: Winds.Recorder),
        Danced(Alley, Winds.Crumhorn, drums: 1),
        Danced(Market, Strings.Fiddle, drums: 4, second: Winds.Flute),
        Danced(Fountain, Winds.Recorder, drums: 4, second: Plucked.Dulcimer).Slice(0, 8),
        Danced(new Strain("IV V", "4 6 8 6 | 5 5,6 7 9"), Strings.Fiddle, drums: 4, second: Winds.Recorder));

    private static Score Danced(Strain strain, Instrument lead, int drums, Instrument? second = null)
    {
        var (chords, tune) = strain.In(Town);
        var dance = tune.Gate(0.88).On(lead, 4) + Vamp(chords, drums);
        return second is null ? dance : dance + chords.Under(tune).Gate(0.88).On(second, -2);
    }

    /// <summary>
    /// The groove is made at half the measures and stretched by two, so TownPace brings the drums
    /// back to their own speed. That needs an even number of measures, and the callers pass 2, 4 or
    /// 16.
    /// </summary>
    private static Score Vamp(Harmony chords, int drums) => chords.Follow("1 . 5 .").Gate(1.6).On(Plucked.UprightBass, 1)
        + chords.Chords("..X-..xo", voices: 4).Strum(0.04).On(Plucked.Lute, 1)
        + Grooves.Folk.Play(chords.Measures / 2, drums, seed: 2).Stretch(2);

    private static Score LastChord() =>
        Town.Tune("8! - - . | .").On(Strings.Fiddle, 2) + Town.Tune("3+5 - - . | .").On(Winds.Recorder, -2)
        + Percussion.Tambourine.Play("Xrro") + Percussion.Triangle.Play("X");

    private static Score TitleTheme()
    {
        var dawn = Title.Harmony("I IV I Vsus4,V");
        // A Crescendo or After binds to its own part before the +, so in the opening only the pad
        // swells. After(7) puts the swell and the roll in Shadow's last measure, leading into the
        // Tutti.
        return Score.Join(
            Harp(dawn) + dawn.Chords().On(Strings.Pad, -3).Crescendo(0.6, 1),
            Solo(Theme, Brass.Horn),
            Solo(ThemeClosing, Winds.Flute) + Walking(ThemeClosing),
            Solo(Heights, Strings.Violins) + Walking(Heights)
                + Title.Harmony(Heights.Chords).Follow("3 - 5 -").On(Brass.Horns, -6),
            Solo(Shadow, Winds.Oboe) + Percussion.CymbalSwell.Hold(1, -3).After(7)
                + Title.Tune("5_").Roll(0.25).Crescendo(0.4, 1).On(Mallets.Timpani, -5).After(7),
            Tutti(Theme),
            Tutti(ThemeClosing).Crescendo(1.05, 0.8));
    }

    private static Score Harp(Harmony chords) => chords.Follow("1! 5 8 10 12 10 8 5").Octave(-1).On(Plucked.Harp, -3.5);

    private static Score Solo(Strain strain, Instrument soloist)
    {
        var (chords, tune) = strain.In(Title);
        return tune.Gate(0.96).On(soloist, 4) + Harp(chords) + chords.Chords().On(Strings.Pad, -6)
            + chords.Roots().On(Strings.Cellos, -6);
    }

    /// <summary>
    /// The groove is fixed at eight measures, so the strain must have eight too.
    /// </summary>
    private static Score Walking(Strain strain) =>
        Title.Harmony(strain.Chords).Follow("1 . 5 .").Octave(-1).On(Plucked.Pizzicato, -2)
        + Grooves.Folk.Play(8, intensity: 1, seed: 1).Gain(-3);

    /// <summary>
    /// Lays the full orchestra over Solo, so a change to Solo's accompaniment is heard here as
    /// well. The march takes its length from the chords, which lets the two-measure flourish use it
    /// too.
    /// </summary>
    private static Score Tutti(Strain strain)
    {
        var (chords, tune) = strain.In(Title);
        return Solo(strain, Strings.Violins) + tune.Gate(0.94).On(Brass.Horns) + tune.Thin(2).On(Mallets.Glockenspiel, -11)
            + chords.Chords().On(Choir.Ah, -5) + chords.Roots().On(Strings.Basses, -5) + Percussion.Crash.Play("x", -4)
            + Grooves.March.Play(chords.Measures, intensity: 2, seed: 1).Gain(-3);
    }
}
