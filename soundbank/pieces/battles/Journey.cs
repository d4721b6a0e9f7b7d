/*
 * Scores a journey that passes from calm to battle and back, as short clips to be chained. The
 * calm clips are built by Wandering and Flute, which share their chords by index, and Vista lays
 * both under a fuller tune. The battle clips come from Blow, which thickens with its number, over
 * the driving figure of Ostinato. Onset, Alarm and Retreat are the bridges between the two moods.
 */
namespace Mosswick.Soundbank;

/// <summary>The exploration/battle score: a harp wanders, a flute joins it, and an orchestra falls upon them.</summary>
[Root("adaptive/4-4/100")]
internal sealed class Journey : Piece
{
    /// <summary>The player turns everything but the battle down, to 0.4 or 0.6.</summary>
    private const double QuietBoost = 1.5;

    /// <summary>
    /// The natural seventh of B minor is A, so the tunes write #7, which is A sharp, wherever the
    /// major V needs its leading note.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("B");

    // Each leaves home and ends on a chord that leads back, so they follow one another in any order.
    private static readonly Strain[] Paths =
    [
        new("i VI III VII", "5 - 8 -,7 | 6 -,5 3 - | 5 -,4 3 5,7 | 4 - - ."),
        new("i III iv v", "1 -,2 3 5 | 7 - 5 -,3 | 4 -,5 6 8 | 7 5 - ."),
        new("i VII VI VII", "8 - -,9 10 | 9 -,7 4 - | 6 -,7 8 10,8 | 9 - 7 ."),
        new("i iv VI v", ". 5,4 3 5 | 6 - 4 -,6 | 8 -,7 6 3 | 5 - - ."),
        new("i v VI iv,VII", "3 -,4 5 8 | 7 -,5 2 - | 3 6 8 -,10 | 8 6 7 ."),
    ];

    /// <summary>
    /// One figure for each path, taken by the same index, so a new path needs a new figure or the
    /// lookup runs out of range.
    /// </summary>
    private static readonly string[] HarpFigures =
        ["1! 5 8 9 10 8 5 8", "1! 5 10 5 8 5 10 12", "1! 8 5 10 8 12 10 8", "1! 5 8 10 12 - 10 8", "1! - 5 8 10 5 8 10"];

    private static readonly Strain[] Vistas =
    [
        new("VI VII III i", "8 - 10 -,9 | 9 - 7 4 | 7 -,8 10 12 | 10 -,9 8 -"),
        new("VI iv VII,v i", "10 - 8 -,6 | 8 -,6 4 6 | 7 9 7 5,7 | 8 - - -"),
    ];

    // They come as 0 1 0 1 2 3 2 3 4 5 6 5 4 5 6 7, and a retreat may follow any odd one.
    private static readonly Strain[] Blows =
    [
        new("i i", "1 - - 1,1 | 5 - - ."),
        new("VI VII", "6 - - 6,6 | 7 - 4 ."),
        new("i III", "1 -,5 5 4,5 | 7 -,5 3 -"),
        new("iv V", "4 -,6 8 7,6 | 5 - #7_ 2"),
        new("i VI", "8 -,5 8 9,10 | 10 -,8 6 -"),
        new("iv V", "8 -,6 4 6,8 | 9 - #7 5"),
        new("VI III", "10 -,8 6 8,10 | 12 -,10 7 -"),
        new("iv V", "11 -,10 8 6,8 | 9 5 #7 9"),
    ];

    public Journey() : base(bpm: 100)
    {
        Folder("EnB_exploration", measures: 4, Paths.Length, i =>
            Wandering(Key.Harmony(Paths[i].Chords), HarpFigures[i]).Humanize(i));
        Folder("EnB_exploration_flute", measures: 4, Paths.Length, i => Flute(Key.Tune(Paths[i].Tune)).Humanize(i));
        Folder("EnB_exploration2", measures: 4, Vistas.Length, i => Vista(Vistas[i]).Humanize(i));

        // Four measures pass after the last blow, so the drums keep marching for the other two.
        Folder("EnB_battle", [2, 2, 2, 2, 2, 2, 2, 4], i => (i < 7 ? Blow(i) : Blow(i).Then(Regrouping())).Humanize(i));
        // The lengths must match the measures each case composes: three chords in Retreat, two
        // measures in the others.
        Folder("EnB_transition", [3, 2, 2, 2], i => i switch
        {
            0 => Retreat(),
            1 => Onset(),
            2 => Alarm(),
            _ => Flute(Key.Tune("8 6,8 10 8,10 | 9,#7 9,12 12 -")).Crescendo(0.9, 1.2),
        });
    }

    /// <summary>
    /// The frame drum is one measure repeated four times, so the harmony passed in must be four
    /// measures long.
    /// </summary>
    private static Score Wandering(Harmony chords, string figure) =>
        (chords.Follow(figure).Octave(-1).On(Plucked.Harp) + chords.Chords().On(Strings.Pad, -3)
        + chords.Roots().On(Strings.Cellos, -7) + chords.Arpeggio(". . . 5? | . 4? . 3?").Octave(1).On(Mallets.Celesta, -6)
        + Drums.FrameDrum.Play("o... ..o.", -4).Repeat(4)).Gain(QuietBoost);

    /// <summary>
    /// The boost is already in this gain, 2 + 1.5 = 3.5, so callers must not add it again.
    /// </summary>
    private static Score Flute(Score tune) => tune.Gate(0.95).Ornament(Key, seed: 3, chance: 0.2).On(Winds.Flute, 2 + QuietBoost);

    private static Score Vista(Strain strain)
    {
        var (chords, tune) = strain.In(Key);
        // Wandering and Flute come boosted, so just the violas and horn are raised here. The flute
        // drops by 2, from 3.5 to 1.5, to sit behind the violas.
        return Wandering(chords, HarpFigures[0]) + Flute(tune).Gain(-2)
            + (tune.On(Strings.Violas, -2) + chords.Follow("3 - 5 -").On(Brass.Horn, -7)).Gain(QuietBoost);
    }

    /// <summary>
    /// The cellos' accents fall on steps 1, 4, 7, 9, 12 and 15 of sixteen, which is 3+3+2 twice in
    /// a measure. The basses spread one 3+3+2 over the whole measure.
    /// </summary>
    private static Score Ostinato(Harmony chords) =>
        chords.Follow("1! 1 1 1! 1 1 5! 1 1! 1 1 1! 1 1 8! 5").On(Strings.ShortCellos, -5)
        + chords.Follow("1! . . 1! . . 1 .").On(Strings.ShortBasses, -3);

    /// <summary>
    /// Two measures of battle. Parts join at blows 2 and 4, and stay for the later ones.
    /// </summary>
    private static Score Blow(int n)
    {
        var (chords, tune) = Blows[n].In(Key);
        // From blow 4 the tunes are written high, up to degree 12, for the violins that join
        // there. The horns then play them an octave lower and 2 decibels softer: the opening 8 of
        // blow 4 sounds as 1.
        var blow = Ostinato(chords) + Grooves.Epic.Steady(2, intensity: n < 2 ? 4 : 5, seed: 3).Gain(-2)
            + tune.Gate(0.92).Octave(n < 4 ? 0 : -1).On(Brass.Horns, n < 4 ? 2 : 0).Dynamics(1.15)
            + chords.Chords("X..X..x.").On(Brass.Trombones, -3);
        if (n >= 2) blow += chords.Arpeggio("3 2 1 2 3 2 4 2").On(Strings.ShortViolins, -8);
        if (n >= 4) blow += tune.On(Strings.Violins, 1).Dynamics(1.15) + chords.Chords().On(Choir.Ah, -4);
        // The crash marks the first blow of each thicker stage.
        return n is 2 or 4 ? blow + Percussion.Crash.Play("x", -3) : blow;
    }

    /// <summary>
    /// The last blow ends on V, so the violins' 8 over i resolves it before they fall silent.
    /// </summary>
    private static Score Regrouping() => Key.Tune("8 - - . | .").On(Strings.Violins) + Ostinato(Key.Harmony("i i")).Gain(-1)
        + Grooves.Epic.Play(2, intensity: 3, seed: 3).Gain(-3);

    /// <summary>
    /// The trombones strike at the start, then rest until the last beat, where two quick notes lead
    /// into what follows.
    /// </summary>
    private static Score Onset() => Ostinato(Key.Harmony("i i")) + Grooves.Epic.Play(2, intensity: 4, seed: 3).Gain(-1)
        + Key.Tune("1+5! - - . | . . . 1+5*,1+5*").On(Brass.Trombones, -2) + Key.Tune("8 | 8 - 9 -").On(Strings.Tremolo, -4);

    private static Score Alarm()
    {
        var chords = Key.Harmony("VI Vsus4,V");
        // The suspended fourth gives way to V halfway through the second measure, over a timpani
        // roll on the fifth degree, the root of V. The swell from 0.65 to 1.2 covers every part.
        return (chords.Chords().On(Strings.Tremolo) + chords.Follow("1 1 1 1 1 1 1 1").On(Strings.ShortCellos, -2)
            + chords.Chords().On(Brass.Horns, -2) + Key.Tune(". | 5_").Roll(0.25).On(Mallets.Timpani, -5)
            + Percussion.CymbalSwell.Hold(2, -2)).Crescendo(0.65, 1.2).Gain(QuietBoost + 2);
    }

    /// <summary>It stays at home for two measures, where the last blow's drums may still be marching.</summary>
    private static Score Retreat()
    {
        var chords = Key.Harmony("i i VII");
        // The crescendo runs downwards, from 1.1 to 0.45, and covers the pad, cellos and horns.
        // The harp, gong and timpani are added after it and keep their level. The harp waits a
        // measure, falls through the tonic chord, then climbs the notes of VII.
        return (chords.Chords().On(Strings.Pad, -1) + chords.Roots().On(Strings.Cellos, -4)
            + Key.Tune("1+5! - - - | 5 - 3 - | 2 - - .").On(Brass.Horns, -2)).Crescendo(1.1, 0.45)
            + Key.Tune(". | 12 10 8 5 3 1 5_ 1 | 7_ 2 4 7 9 - . .").On(Plucked.Harp, -4).Dynamics(0.8)
            + Percussion.Gong.Play("x", -4) + Key.Tune("1_!").On(Mallets.Timpani, -3);
    }
}
