/*
 * Builds chant clips from a solo verse and a harmonised answer over a drone. Line reads the text,
 * Together adds the lower and hummed voices to an answer, and Ground lays the drone and the
 * opening bell under the whole.
 */
namespace Mosswick.Soundbank;

/// <summary>A bell, a verse in unison over a hummed drone, and the whole house answering in fourths and octaves.</summary>
[Root("random/minor/4-4/100")]
internal sealed class Organum : Piece
{
    /// <summary>
    /// In semitones. From the sixth of E Dorian, C sharp, it would reach G sharp, while the mode
    /// has G.
    /// </summary>
    private const int FourthBelow = -5;

    private static readonly Scale Key = Scale.Dorian("E");

    // The answers leave out the sixth, under which a fourth would fall outside the mode.
    private static readonly (string Verse, string Answer)[] Psalms =
    [
        ("1 3 4 5 | 5 - 6,5 4 | 5 7 6,5 4 | 5 - - .",      "5 7 8 - | 7 5 4 5 | 3 4,3 2 - | 1 - - ."),
        ("5 5 5 4,5 | 7 - 5 4 | 3 4 5,4 3 | 2 - - .",      "3 4 5 - | 5 4,5 7 5 | 4 3 2,3 2 | 1 - - ."),
        ("1 - 5 - | 5,6 7 5 - | 4,5 4 3 1 | 3,4 5 - .",    "8 - 7 8 | 5 - 4 3 | 4 5 3 2 | 1 - - ."),
        ("3 2,1 3 4 | 5 - 4,3 4 | 5 6 4 3 | 4 - - .",      "4 5 7 - | 8 7 5 - | 4,5 7 5 4 | 5 - - ."),
        ("5 7 8 8 | 9,8 7 8 - | 7,6 5 6 7 | 5 - - .",      "5 - 4 5 | 3 - 2 1 | 3 4 2 - | 1 - - ."),
        ("1 2 3 1 | 4 - 3,4 5 | 5,4 3 2 3 | 1 - - .",      "1 5 5 7 | 8 - 9 8 | 7 5 7 - | 8 - - ."),
        ("8 - 7,6 5 | 6 5 4 - | 5 3,4 5 7 | 5 - - .",      "7 8 7 5 | 4 - 5 3 | 2 3,4 3 2 | 1 - - ."),
        ("4 4 3,4 5 | 4 3 1 - | 3,4 5 7,6 5 | 4 - - .",    "3 5 7 8 | 7 - 5 4 | 5 4,3 4 2 | 1 - - ."),
    ];

    public Organum() : base(bpm: 100)
    {
        // Four measures of verse and four of answer match Ground(8). Humanize binds before the
        // plus, so it touches the voices and leaves drone and bell steady.
        Folder("gregorian", measures: 8, Psalms.Length, i =>
            Line(Psalms[i].Verse).Chanted(i).Gain(3).Then(Together(Line(Psalms[i].Answer), i)).Humanize(i, 2) + Ground(8));
        // The voices stop halfway through the fourth measure, hence 3.5 for the drone.
        Folder("gregorian_end", measures: 4, clips: 1, _ =>
            Together(Line("5 7 5,4 3 | 4 - 2 - | 1 | - - . ."), seed: 0).Crescendo(1, 0.7) + Ground(3.5) + Bell().After(2));
    }

    private static Score Line(string text) => Key.Tune(text).Octave(1);

    /// <summary>
    /// Both chanted lines get the same seed, so that they vary alike.
    /// </summary>
    private static Score Together(Score line, int seed) => line.Chanted(seed).Gain(3).Pan(-0.25)
        + line.Transpose(FourthBelow).Chanted(seed).Gain(-1).Pan(0.35) + line.On(Choir.Oo, -3);

    private static Score Ground(double measures) => Key.Tune("1+5?").Stretch(measures).On(Choir.MonksOh, -3) + Bell();

    private static Score Bell() => Key.Tune("1").On(Mallets.ChurchBell, -8);
}
