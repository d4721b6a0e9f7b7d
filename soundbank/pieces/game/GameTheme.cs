/*
 * Builds the game's 48-measure loop and a short losing cue, both on a D Mixolydian scale. The loop
 * joins six sections of eight measures, each a method that layers a melody over accompaniment
 * drawn from one chord progression. Four of the sections open with the same four-measure call, and
 * its second half decides the chords: Question belongs over Asking, Answer over Setting. The small
 * helpers turn a progression into harp, bass, lute or full-band parts, so a section gets its
 * weight from the ones it combines.
 */
namespace Mosswick.Soundbank;

/// <summary>The game's theme: a flute sets out through the ruins, a horn finds the view, and they come home together.</summary>
[Root("game")]
internal sealed class GameTheme : Piece
{
    private static readonly Scale Key = Scale.Mixolydian("D");

    /// <summary>
    /// Each entry lasts a measure, and a comma splits one in two. The first four chords match
    /// Asking's because the same call is played over both. In the seventh measure IV,v follows the
    /// melody, where Answer has 8 6 4 and then 5 2.
    /// </summary>
    private const string Setting = "I VII IV I | I VII IV,v I";
    private const string Asking = "I VII IV I | vi IV VII Vsus4,V";

    // The call that everything grows from: up a fifth, and a turn round the flat seventh.
    private const string Call = """
        1 - - 5 5 - 4 5 | 7 - - 6 4 - 2 - | 4 - - 5 6 - 8 6 | 5 - - - - - 3 2
        """;

    /// <summary>
    /// Ends open on 5, over the dominant that closes Asking, where Answer comes to rest on 1.
    /// </summary>
    private const string Question = """
        1 - - 3 6 - 5 6 | 8 - - 6 4 - 6 8 | 9 - - 8 7 - 4 - | 5 - - - - - . .
        """;

    private const string Answer = """
        1 - - 5 5 - 6 8 | 9 - - 8 7 - 6 7 | 8 - 6 4 5 - 2 - | 1 - - - - - . .
        """;

    /// <summary>
    /// The last measure, 5 #7 9, spells the major V beneath it; a plain 7 would be the mode's flat
    /// seventh.
    /// </summary>
    private const string View = """
        6 - - - 8 - 9 - | 10 - - - 8 - 5 - | 4 - - 5 6 - 8 - | 5 - - - - - 3 5
        6 - - - 8 - 10 - | 11 - - 10 9 - 7 - | 8 - - 6 4 - 6 - | 5 - - - #7 - 9 -
        """;

    /// <summary>
    /// b3 and b6 lower the mode's major third and sixth to agree with the i, bVI and bIII in
    /// Clearing. The last measure holds 8 over Vsus4 and falls to #7 as V arrives.
    /// </summary>
    private const string Glade = """
        b3 - - 5 8 - 5 - | 6 - - - 4 - . . | b3 - - 5 8 - 9 b10 | 9 - - - 7 - . .
        8 - - 7 b6 - 4 - | 7 - - 5 b3 - 5 - | 4 - - 5 7 - 9 - | 8 - - - #7 - . .
        """;

    public GameTheme() : base(bpm: 112)
    {
        Seats = Seatings.Ruins;
        // Six sections of eight measures make the 48, so a section of another length must change
        // this number too.
        Folder("loop", measures: 48, clips: 1, _ =>
            Score.Join(SettingOut(), Walking(), Vista(), Clearing(), Together(), Home()).Humanize());
        Folder("lose", measures: 1.5, clips: 1, _ => Lose());
    }

    private static Score SettingOut()
    {
        var chords = Key.Harmony(Asking);
        return Tune(Question).On(Winds.Flute, 3) + Rippling(chords) + Stepping(chords) + chords.Chords().On(Strings.Pad, -5)
            + Grooves.Folk.Play(8, intensity: 2, seed: 1).Gain(-2);
    }

    private static Score Walking()
    {
        var chords = Key.Harmony(Setting);
        return Tune(Answer).On(Winds.Flute, 3) + chords.Under(Tune(Answer)).Octave(1).On(Winds.Clarinet, -5) + Rippling(chords)
            + Stepping(chords) + chords.Chords("..x. .x.x").On(Plucked.Pizzicato, -3) + chords.Roots().On(Strings.Cellos, -6)
            + Grooves.Folk.Play(8, intensity: 3, seed: 1).Gain(-2);
    }

    private static Score Vista()
    {
        var chords = Key.Harmony("IV I IV I | vi VII IV V");
        return Key.Tune(View).Octave(-1).On(Brass.Horns, 2) + Key.Tune(View).On(Strings.Violas, 1).Crescendo(0.9, 1.15)
            + chords.Arpeggio("1 2 3 4 5 4 3 2").On(Mallets.Celesta, -7) + Strumming(chords) + Stepping(chords)
            + Grooves.Folk.Play(8, intensity: 4, seed: 4).Gain(-2);
    }

    /// <summary>
    /// The cymbal swell and the timpani roll enter after seven measures, so they fill the eighth
    /// and lead into Together.
    /// </summary>
    private static Score Clearing()
    {
        var chords = Key.Harmony("i IV i VII | bVI bIII VII Vsus4,V");
        return Key.Tune(Glade).On(Winds.Oboe, 1) + chords.Arpeggio("1 3 4 5 6 5 4 3").On(Mallets.Marimba, -4)
            + chords.Chords().On(Choir.Oo, -3) + chords.Roots().On(Strings.Basses, -3)
            + Grooves.Hands.Steady(8, intensity: 1, seed: 2).Gain(-3)
            + Percussion.CymbalSwell.Hold(1, -4).After(7)
            + Key.Tune("5_").Roll(0.25).Crescendo(0.4, 1).On(Mallets.Timpani, -6).After(7);
    }

    private static Score Together()
    {
        var chords = Key.Harmony(Asking);
        return Tune(Question).On(Strings.Violins, 2) + Tune(Question).On(Winds.Flute, -2)
            + chords.Follow("3 - - - 5 - - -").On(Brass.Horns, -4) + Band(chords);
    }

    /// <summary>
    /// The band sinks from 1 to 0.85, easing the loop back towards the thinner SettingOut.
    /// </summary>
    private static Score Home()
    {
        var chords = Key.Harmony(Setting);
        return Tune(Answer).On(Strings.Violins, 2) + Tune(Answer).On(Brass.Horns, -1)
            + Tune(Answer).Thin(2).On(Mallets.Glockenspiel, -10)
            + chords.Chords().On(Choir.Ah, -5) + Band(chords).Crescendo(1, 0.85);
    }

    /// <summary>The call turned minor, sinking instead of rising.</summary>
    private static Score Lose()
    {
        var line = Key.Tune("8 5 b6 4 b3 - b2 - | 1 - . .");
        var chords = Key.Tune("1+b3+5 - 1+4+b6 b2+4+b6 | 1+b3+5 - . .");
        var fall = line.On(Winds.Flute, 3) + line.On(Plucked.Harp) + chords.On(Strings.Violas, -6)
            + Key.Tune("1 - 4_ b2 | 1 - . .").On(Plucked.UprightBass) + Key.Tune("1 | 1?").On(Mallets.Timpani, -2);
        // At 0.8 the two written measures shrink to 1.6, and Lasting sets them to the 1.5 that the
        // folder declares.
        return fall.Stretch(0.8).Lasting(1.5);
    }

    /// <summary>
    /// Neither half has a bar at its edge, so the one between them is added here. The gate leaves a
    /// small gap after each note, which keeps repeated ones such as the call's 5 5 apart.
    /// </summary>
    private static Score Tune(string secondHalf) => Key.Tune($"{Call} | {secondHalf}").Gate(0.95);

    private static Score Rippling(Harmony chords) => chords.Follow("1! 5 8 10 12? 10 8 5?").Octave(-1).On(Plucked.Harp, -3);

    private static Score Stepping(Harmony chords) => chords.Follow("1 - - 1? 5 - 8? 5").On(Plucked.UprightBass, -1);

    private static Score Strumming(Harmony chords) => chords.Chords("X-xo-ox-", voices: 4).Strum().On(Plucked.Lute, -3);

    /// <summary>
    /// The groove is fixed at eight measures, so the chords passed in must span eight as well.
    /// </summary>
    private static Score Band(Harmony chords) => Strumming(chords) + Stepping(chords)
        + chords.Follow("1! 1 5 1 8! 5 1 5").On(Strings.ShortCellos, -6) + Percussion.Crash.Hold(1, -5)
        + Grooves.Folk.Play(8, intensity: 5, seed: 1).Gain(-2);
}
