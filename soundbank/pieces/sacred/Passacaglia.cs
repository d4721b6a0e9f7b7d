/*
 * Combines six themes with one shared bass and progression at rising strengths. Theme, Middle,
 * Ground and Figure each return one layer for a theme index, and the constructor mixes them on
 * louder stops from folder to folder. Endings bring their own chords and bass, and meet the
 * loudest clips again in Tutti.
 */
namespace Mosswick.Soundbank;

/// <summary>
/// Variations on a falling bass, for the dynamic organ. An index is one theme at four strengths, and as all clips stand on
/// the same four measures, any of them may sound with any other.
/// </summary>
[Root("random/dynamic")]
internal sealed class Passacaglia : Piece
{
    /// <summary>
    /// Falls by step from 1 to 3_ because every second chord stands on its third: 7_ under v, 5_
    /// under III, 3_ under i. Bass and Chords must change together.
    /// </summary>
    private const string Bass = "1 7_ | 6_ 5_ | 4_ 3_ | 5_ 5_";

    private static readonly Scale Key = Scale.Minor("C");
    private static readonly Harmony Chords = Key.Harmony("i,v VI,III iv,i Vsus4,V");

    /// <summary>
    /// The last measure has to fit Vsus4,V: in the third theme 8 is the suspended note and #7 its
    /// resolution.
    /// </summary>
    private static readonly string[] Themes =
    [
        "10 - 9 - | 8 - 7 10 | 11 - 12 10 | 9 8 #7 -",
        "5 8 9 12 | 10 8 10 12 | 13 11 12 8 | 8 - 9 -",
        "12 - - 9 | 10 - - 7 | 8 6 5 8 | 8 - #7 -",
        "8 9,10 12 9 | 8 9,10 10 7 | 6 7,8 8 10 | 9 - 9,8 #7",
        "10 12 12 - | 10 13 14 - | 13 11 8 - | 12 - 9 -",
        "15 12 12 9 | 13 10 10 7 | 11 8 8 5 | 8 9 #7 5",
    ];

    /// <summary>
    /// Eight steps to a measure, against sixteen in the flourishes. Three patterns serve six
    /// themes, so themes 0 and 3 share one.
    /// </summary>
    private static readonly string[] Figures = ["1 2 3 2 1 2 3 2", "3 1 2 1 3 1 2 1", "1 3 2 3 1 3 2 3"];
    private static readonly string[] Flourishes =
        ["4 3 2 1 2 3 4 3  4 3 2 1 2 3 4 3", "1 2 3 4 3 2 3 2  1 2 3 4 3 2 3 2", "4 2 3 1 4 2 3 1  4 2 3 1 4 2 3 1"];

    private static readonly (string Chords, string Theme, string Bass)[] Endings =
    [
        ("i,iv Vsus4,V I I", "12 - 13 11 | 8 - #7 - | 8 | - - . .", "1 4_ | 5_ 5_ | 1 | - - . ."),
        ("VI,iv V I I",      "10 13 15 13 | 12 - #14 - | 15 | - - . .", "6_ 4_ | 5_ | 1 | - - . ."),
        ("i,I iv I I",       "12 15 15 12 | 13 - 11 - | #10 | - - . .", "1 #3_ | 4_ | 1 | - - . ."),
    ];

    public Passacaglia() : base(bpm: 140)
    {
        // Joins each theme to the next to fill eight measures; the remainder leads the last, 5,
        // back to 0.
        Folder("soft", measures: 8, Themes.Length, i => Soft(i).Then(Soft((i + 1) % Themes.Length)));
        Folder("medium", measures: 4, Themes.Length, i => Theme(i).On(Organs.Principal)
            + Figure(i).On(Organs.Flutes, -3) + Ground().Octave(-1).On(Organs.Principal, -4));
        Folder("high", measures: 4, Themes.Length, i => Theme(i).On(Organs.Plenum, 2) + Figure(i).On(Organs.Principal, -2)
            + Middle(i).On(Organs.Principal, -6) + Ground().Roll(1).Gate(0.8).Stack(0, 12).On(Organs.Pedal, -3));
        Folder("final", measures: 4, Themes.Length, i => Tutti(Theme(i), Middle(i), Ground())
            + Chords.Arpeggio(Flourishes[i % Flourishes.Length]).Octave(1).Gate(0.8).Pan(0.4).On(Organs.Plenum, -4));
        Folder("final_end", measures: 4, Endings.Length, Ending);
    }

    private static Score Theme(int i) => Key.Tune(Themes[i]).Gate(0.94);

    private static Score Ground() => Key.Tune(Bass).Gate(0.95);

    private static Score Figure(int i) => Chords.Arpeggio(Figures[i % Figures.Length]).Gate(0.85).Pan(0.35);

    /// <summary>
    /// Fitted between the theme and the lowered bass, without stop or final gain, since the callers
    /// register it differently.
    /// </summary>
    private static Score Middle(int i)
    {
        var (alto, tenor) = Chords.Between(Key.Tune(Themes[i]), Ground().Octave(-1));
        return (alto + tenor).Gate(0.95).Pan(-0.3);
    }

    private static Score Soft(int i) =>
        (Theme(i) + Middle(i).Gain(-8) + Ground().Octave(-1).Gain(-5)).On(Organs.Flutes, -2.5);

    private static Score Tutti(Score theme, Score middle, Score bass) => theme.On(Organs.Full, 3.5) + middle.On(Organs.Plenum, -4)
        + bass.Octave(-1).On(Organs.Reeds, -3) + bass.On(Organs.Pedal, -1);

    private static Score Ending(int i)
    {
        var (theme, bass) = (Key.Tune(Endings[i].Theme), Key.Tune(Endings[i].Bass));
        var (alto, tenor) = Key.Harmony(Endings[i].Chords).Between(theme, bass.Octave(-1));
        return Tutti(theme, (alto + tenor).Gain(2), bass);
    }
}
