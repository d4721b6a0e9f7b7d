/*
 * Builds the separate layers of a folk band: melodies for six instruments, several accompaniments
 * and three kinds of percussion. The tunes, their mode and the four-measure harmony called Round
 * come from FolkTunes, and the pitched accompaniments are made from that Round or its mode, which
 * is what lets the layers be combined freely. The constructor declares every folder, and the
 * methods below it build one clip from its index. Guitar and tambourine clips have five measures,
 * because a lead-in comes before their four.
 */
using static Mosswick.Soundbank.FolkTunes;

namespace Mosswick.Soundbank;

/// <summary>A village band. Any tune fits any accompaniment, and an index is the same tune on six instruments.</summary>
[Root("random/major/4-4/120")]
internal sealed class FolkDance : Piece
{
    /// <summary>Each melody instrument, with how fond its player is of grace notes and how smoothly it plays.</summary>
    private static readonly (string Name, Instrument Instrument, double Gain, double Graces, double Gate)[] Players =
    [
        ("highflute", Winds.Recorder, 2, 0.6, 0.9),
        ("altoflute", Winds.AltoFlute, 2, 0.2, 0.94),
        ("crumhorn", Winds.Crumhorn, 2, 0, 0.84),
        ("hurdygurdy", Strings.HurdyGurdy, 2.5, 0.4, 0.96),
        ("bagpipe", Winds.Bagpipe, 1.5, 0.9, 0.97),
        ("zourna", Winds.Zourna, 1.5, 0.5, 0.88),
    ];

    /// <summary>
    /// Two folders read this table directly with indexes 0 to 7, so it needs at least eight
    /// entries; the guitar wraps round it instead.
    /// </summary>
    private static readonly string[] Steps =
    [
        "X-- x-- X-- x--", "X-x x-- X-x x--", "X-- --x X-- x--", "X-- x-x X-- ---",
        "X-x x-x X-- x--", "X-- --- X-x x--", "X-- xxx X-- x--", "X-x x-- X-- x-x",
    ];

    private static readonly string[] BassLines =
        ["1 - 1 -", "1 5 1 5", "1 - 1 5", "1 8 1 -", "1 5 1 -", "1 - 8 5", "1 3 1 5", "8 5 1 -"];

    private static readonly string[] Picking =
    [
        "1! 5 8  10 8 5  1! 5 8  10 8 5", "1! - 5  8+10 - 5  1! - 5  8+10 - 5", "1! 8 10  12 10 8  1! 8 10  12 - 8",
        "1! - 10  5 - 10  1! 8 10  5 - 8",
    ];

    /// <summary>
    /// Low is shared by the bass drum and the frame drum, and High goes to the tabor.
    /// SmallPercussion borrows High as well, so a change here is heard in two folders.
    /// </summary>
    private static readonly (string Low, string High)[] DrumPatterns =
    [
        ("X.. ... X.. ...", "..o x.o ..o x.o"), ("X.. ..x X.. ...", "..o x.. .oo x.o"),
        ("X.. x.. X.. x..", "..o ..o .oo ..x"), ("X.x ... X.. ...", "... x.o ..o xoo"),
        ("X.. ... X.x ...", ".oo x.o ... X.."), ("X.. ... X.. ..x", "..x X.. ..x X.."),
        ("X.. x.. X.. ...", ".oo ..o ..o Xoo"), ("X.. ..x X.. x..", "... X.. .oo ..o"),
    ];

    private static readonly string[] Jingles =
    [
        "... X.. ... X..", "x.o X.o x.o X.o", "..o X.. ..o X.o", "xoo X.. xoo X..", "x.. X.o x.. Xoo",
        "o.o X.. o.o X.r", "xoo Xoo xoo X..", "... X.o .oo X..", "x.r X.. x.o X..",
    ];

    public FolkDance() : base(bpm: 120)
    {
        Seats = Seatings.Village;
        // The player's position serves as the seed, so reordering the table changes the ornaments
        // and timing of the players that move.
        foreach (var (seed, player) in Players.Index())
        {
            // Ornaments are added first, so that the grace notes get the player's gate and
            // instrument too. The seed depends on the player and not on the tune.
            Score Played(Score tune) =>
                tune.Ornament(Mode, seed, player.Graces).Gate(player.Gate).On(player.Instrument, player.Gain).Humanize(seed);

            Folder($"melody/{player.Name}_long", measures: 8, LongCount, i => Played(Long(i)));
            Folder($"melody/{player.Name}_short", measures: 4, ShortCount, i => Played(Short(i).Dynamics(1.08)));
        }

        Folder("acc/bagpipe", measures: 8, clips: 1, _ => Mode.Tune("1+5").Stretch(8).On(Winds.BagpipeDrone, -3));
        // Four measures of held chords, then the same four with the chords struck twice a measure,
        // make the eight.
        Folder("acc/crumhorns_long", measures: 8, clips: 8, i =>
            Consort(i, Round.Chords()).Then(Consort(i, Round.Chords("x-x-"))));
        Folder("acc/crumhorns_short", measures: 4, clips: 8, i => Consort(i, Round.Chords(Steps[i]).Gate(0.75)));
        Folder("acc/hurdygurdy", measures: 4, clips: 8, HurdyGurdy);
        Folder("acc/guitar", measures: 5, clips: 9, Guitar);
        Folder("percs/drums_main", measures: 8, clips: 8, MainDrums);
        Folder("percs/percs_add", measures: 8, clips: 8, SmallPercussion);
        Folder("percs/tambourine", measures: 5, clips: 9, Tambourine);
    }

    /// <summary>
    /// Only the chords are softened and moved aside; the bassoon's bass line keeps its own level
    /// and place.
    /// </summary>
    private static Score Consort(int i, Score chords) =>
        (chords.Octave(-1).On(Winds.Crumhorn, -3).Pan(0.6).Dynamics(0.85) + Bass(i).Gate(0.8).On(Winds.Bassoon, -2)).Humanize(i);

    private static Score Bass(int i) => Round.Follow(BassLines[i % BassLines.Length]);

    /// <summary>The drone strings, and the loose bridge that buzzes whenever the crank is jerked.</summary>
    private static Score HurdyGurdy(int i) =>
        Mode.Tune("1_+5_").Stretch(4).On(Strings.HurdyGurdy, -6).Pan(-0.5)
        + Round.Chords(Steps[i], voices: 2).Gate(0.6).On(Strings.HurdyGurdy, -4).Pan(-0.2).Humanize(i)
        + Round.Roots().On(Strings.Cello, -6);

    /// <summary>
    /// The first measure rests for three beats and climbs 5 6 7 on the fourth, leading into the 1
    /// of the Round.
    /// </summary>
    private static Score Guitar(int i)
    {
        // Even clips strum and odd ones pick. Clips 1, 3, 5 and 7 use Picking 0 to 3, while
        // strumming clip 8 passes the end of Steps and BassLines, hence the remainders. Picked
        // notes get a gate of 2, so they ring over the next ones.
        var hand = i % 2 == 0
            ? Round.Chords(Steps[(i + 1) % Steps.Length], voices: 4).Strum() + Bass(i).Octave(-1).Gain(-2)
            : Round.Follow(Picking[i / 2]).Octave(-1).Gate(2).Gain(-1);
        return Mode.Tune(". . . 5_?,6_?,7_").Octave(-1).Then(hand).On(Plucked.Guitar, -3).Humanize(i);
    }

    /// <summary>
    /// The one-measure pattern repeats for eight, and the turn replaces the last, so each clip
    /// closes with the same fill.
    /// </summary>
    private static Score MainDrums(int i)
    {
        var (low, high) = DrumPatterns[i];
        var groove = Drums.BassDrum.Play(low, -6) + Drums.FrameDrum.Play(low, -4) + Drums.Tabor.Play(high, -2);
        var turn = Drums.BassDrum.Play("X.x.", -6) + Drums.FrameDrum.Play("X.x xox X.. xxx", -4)
            + Drums.Tabor.Play("... ... Xoo xxX", -3);
        return groove.Fill(8).EndingWith(turn).Humanize(i);
    }

    /// <summary>
    /// High is read from the end of the table: clip 0 takes row 7 and clip 7 takes row 0. With
    /// eight rows the two never meet, so this clip does not double the tabor of the main drums with
    /// the same index.
    /// </summary>
    private static Score SmallPercussion(int i) => (
        Percussion.Shaker.Play("xoo xoo xoo xoo", 2).Fill(8)
        + (i % 2 == 0 ? Percussion.Sticks : Percussion.Woodblock).Play(DrumPatterns[^(i + 1)].High, -3).Fill(8)
        + Percussion.Triangle.Play("x... | ..o.").Fill(8)).Humanize(i);

    /// <summary>
    /// A roll on the last beat of an otherwise silent measure leads in, and the jingle then repeats
    /// for four. Nine clips need all nine Jingles.
    /// </summary>
    private static Score Tambourine(int i) => Percussion.Tambourine.Play("... ... ... rrr", -4)
        .Then(Percussion.Tambourine.Play(Jingles[i]).Fill(4)).Humanize(i);
}
