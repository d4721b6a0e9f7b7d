/*
 * Builds four folders of looping stems from one sixteen-bar theme and progression in G minor. The
 * constructor passes method groups to Mood, which wraps them so that a stem is composed when its
 * index is requested. Each stem method layers voices with +, drawing on Tune for melody and Chords
 * for harmony, so the moods share bar lines and key. Argument order sets the stem index.
 */
using static Mosswick.Soundbank.Strings;

namespace Mosswick.Soundbank;

/// <summary>
/// One theme in four moods, as looping stems: the theme, the middle voices, and the ground. Panic's fourth stem has no pitch,
/// because it stays on its source when another mood follows.
/// </summary>
internal sealed class OrchestralMoods : Piece
{
    /// <summary>
    /// Equals the number of chords in Chords and of bars in Theme; all three have to change
    /// together.
    /// </summary>
    private const int Measures = 16;

    /// <summary>
    /// Static fields initialise in order, so this must precede Chords.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("G");
    private static readonly Harmony Chords = Key.Harmony("i i VI III | iv i V V | i i VI III | iv bII V V");

    /// <summary>
    /// Altered degrees follow the chords: b9 is the A flat of bII, and #7 is the F# of V, which G
    /// minor lacks.
    /// </summary>
    private const string Theme = """
        1 - - - 5 - - 4 | 3 - 4 - 5 - - - | 6 - - - 8 - - 6 | 5 - - - 3 - - -
        4 - - 5 6 - 8 - | 5 - - 4 3 - 1 - | 2 - - - 5 - - - | 2 - - - - - . .
        1 - - - 5 - - 4 | 3 - 5 - 8 - - - | 10 - - - 8 - - 6 | 7 - - - 10 - - -
        11 - - 10 8 - 6 - | b9 - - 8 6 - 4 - | 5 - - - #7 - 9 - | #7 - - - 5 - . .
        """;

    public OrchestralMoods() : base(bpm: 130)
    {
        Mood("action", ActionTheme, ActionStrings, ActionGround);
        Mood("tension", TensionTheme, TensionTicking, TensionGround);
        Mood("church", ChurchChoir, ChurchOrgan, ChurchGround);
        Mood("panic", PanicTheme, PanicStrings, PanicGround, PanicDrums);
    }

    /// <summary>
    /// Parses the theme afresh on each access, so every caller starts from its own call to
    /// Key.Tune.
    /// </summary>
    private static Score Tune => Key.Tune(Theme);

    /// <summary>
    /// The violins take the eight bars from bar nine and are delayed by eight, so they double the
    /// horns in place and end at 8 + 8 = 16.
    /// </summary>
    private static Score ActionTheme() =>
        Tune.Gate(0.92).Dynamics(1.15).On(Brass.Horns, 1) + Tune.Slice(8, 8).On(Violins, -1).After(8);

    private static Score ActionStrings() => Chords.Arpeggio("3! 1,1 2 3! 1,1 2 4! 3").On(ShortViolins, -4)
        + Chords.Chords("X..X .... .... .... | .... .... ..x. X...").On(Brass.Trumpets, -1);

    private static Score ActionGround() => Chords.Follow("1! 1 1 5! 1 1 8! 5").On(ShortCellos, -3)
        + Chords.Follow("1! - - 1 - - 1 -").On(ShortBasses, -3) + Grooves.March.Play(Measures, intensity: 4, seed: 2).Gain(-2);

    private static Score TensionTheme() =>
        Tune.Thin(2).Swell(0.55, 1).On(Tremolo, 4) + Tune.Thin(4).On(Mallets.Celesta, -5).Echo(1.5, repeats: 1);

    private static Score TensionTicking() => Chords.Follow("1! . 5 . 1 5? . 8 | 1! . 5 . 1 . 3 5?").On(Plucked.Pizzicato)
        + Percussion.Woodblock.Play("o.o.o.o.", -5).Fill(Measures);

    /// <summary>
    /// After(7) comes before Repeat(2), making an eight-bar unit with the swell in bars 8 and 16.
    /// The other order would put the swells in bars 8 and 9.
    /// </summary>
    private static Score TensionGround() => Chords.Roots().Swell(0.7, 1.1).On(Basses, 2)
        + Effects.Heartbeat.Play("x.o. .... .... ....", -2).Fill(Measures)
        + Percussion.CymbalSwell.Hold(1, -5).After(7).Repeat(2);

    private static Score ChurchChoir() => Tune.Thin(1).On(Choir.Soprano) + Chords.Under(Tune.Thin(2)).On(Choir.Ah, -2);

    private static Score ChurchOrgan() =>
        Chords.Chords(voices: 4).On(Organs.Principal, -1) + Chords.Arpeggio("4 3 2 3").Gate(0.95).On(Organs.Flutes, -5);

    private static Score ChurchGround() => Chords.Roots().On(Organs.Pedal, -2) + Chords.Follow("1 5").On(Choir.Men, -4)
        + Chords.Follow("1 | . | . | .").On(Mallets.ChurchBell, -4);

    private static Score PanicTheme() =>
        Tune.Roll(0.25).Dynamics(1.2).On(ShortViolins, -3) + Tune.Gate(0.6).Dynamics(1.2).On(Brass.Trumpets, -2);

    /// <summary>
    /// The cluster's pattern is four bars long and plays in the last, so it enters in bars 4, 8, 12
    /// and 16.
    /// </summary>
    private static Score PanicStrings() => Chords.Follow("5! #4 5 8! 5 #4 5 10! 8 5 #4 5 8! 5 3 1").On(ShortViolas, -4)
        + Chords.Follow(". | . | . | 8").Swell(0.3, 1.3).On(Effects.Cluster, -3);

    private static Score PanicGround() => Chords.Follow("1! 1 1 1! 1 1 1! 1").On(ShortBasses, -3)
        + Chords.Follow("1+5! - . 1+5! - . . . | . 1+5! . 1+5! . . 1+5! -").Gate(0.8).On(Brass.Trombones, -4);

    /// <summary>
    /// Lasting(4) widens the one-bar crash to four bars before Fill, giving 16 / 4 = 4 crashes.
    /// </summary>
    private static Score PanicDrums() =>
        Grooves.Epic.Play(Measures, intensity: 5, seed: 5).Gain(-3) + Percussion.Crash.Hold(1, -4).Lasting(4).Fill(Measures);

    /// <summary>
    /// The index both picks the stem and goes to Humanize, so stems within a mood get different
    /// values. Reordering the arguments changes both.
    /// </summary>
    private void Mood(string folder, params Func<Score>[] stems) =>
        Folder(folder, Measures, stems.Length, index => stems[index]().Humanize(index, amount: 0.7));
}
