/*
 * Builds five row-driven scores from five clip banks and four voice pairs, and holds the row
 * numbers at which their player jumps. ExplorationScore plays the timeline of its current mood at
 * row i and then applies the jumps, so cues and constants must be changed together. Within a row,
 * a Give has to stand before the Start that is to use its clip. The timelines share sources, so a
 * source enters a new mood with the clip it was last given.
 */
using static Mosswick.Music.Cue;

namespace Mosswick.Music;

/// <summary>
/// What the five timelines of the exploration/battle score sound. While a change of mood waits for its exit, a timeline
/// of its own carries the old mood on. The player does the counting.
/// </summary>
internal sealed class ExplorationTimelines
{
    /// <summary>The row that an exit jumps to, and the rows at which the new mood follows.</summary>
    public const int ExitMark = 64, BattleIntroFollows = 66, ExplorationFollows = 67;

    /// <summary>
    /// After row 56 the player sets its counter to 3 and counts on, so the loop resumes at row 4
    /// without repeating the opening. Row 4 of the intro falls in the same measure as row 0 of the
    /// battle.
    /// </summary>
    public const int ExplorationLastRow = 56, IntroLastRow = 4, BattleLastRow = 32;

    public static readonly Row ExitsToBattle = Row.At([.. QuietExits, .. FluteExits]);
    public static readonly Row ExitsToExploration = Row.At(BattleExits);

    public readonly Timeline Exploration, ExplorationToBattle, BattleIntro, BattleLoop, BattleToExploration;

    private const string Root = "adaptive/4-4/100/";
    private const int Phrases = 5;
    private const int BackToExploration = 0, Intro = 1, IntoBattle = 2, FluteIntoBattle = 3;
    private const float Quiet = 0.4f, WithFlute = 0.6f, Full = 1;

    /// <summary>
    /// The clip delegates read these fields when their row comes, so a draw affects the gives after
    /// it, not the clips already handed out.
    /// </summary>
    private int random_1, random_2;

    public ExplorationTimelines(
        Func<string, ClipBank> load, SeededRandom random, VoicePair main, VoicePair flute, VoicePair battle, VoicePair bridge)
    {
        var (phrases, flutePhrases) = (load(Root + "EnB_exploration"), load(Root + "EnB_exploration_flute"));
        var (interlude, fight) = (load(Root + "EnB_exploration2"), load(Root + "EnB_battle"));
        var transitions = load(Root + "EnB_transition");

        Cue[] Opening(int row) =>
        [
            Do(DrawFirst, row),
            Do(DrawSecond, row),
            Give(main.A, () => phrases[random_1], row),
            Give(main.B, () => phrases[random_2], row),
            Volume(main, Quiet, row),
            Start(main.A, row),
        ];

        Cue[] FluteClips(params int[] rowsOfB) =>
        [
            Give(main.A, () => phrases[random_1], 21, 29),
            Give(flute.A, () => flutePhrases[random_1], 21, 29),
            Give(main.B, () => phrases[random_2], rowsOfB),
            Give(flute.B, () => flutePhrases[random_2], rowsOfB),
            Give(flute.A, () => interlude[0], 37),
            Give(flute.B, () => interlude[1], 41),
        ];

        // Draws run ahead of their use: random_1 drawn at row 20 is given to main.A and flute.A at
        // 21, and both start at 24 with the same index. The clip that main.B gets at 56 sounds at
        // row 4, after the jump.
        Exploration = new(
        [
            .. Opening(0),
            .. FluteClips(25, 33),
            Give(main.A, () => phrases[random_1], 8, 16),
            Give(main.B, () => phrases[random_2], 12, 20),
            Give(main.B, () => phrases[random_1], ExplorationLastRow),
            Do(DrawFirst, 4, 12, 20, 28, 36),
            Do(DrawSecond, 8, 16, 24, 32),
            Volume(main, WithFlute, 24),
            Volume(flute, WithFlute, 24),

            Start(main.A,  8, 16, 24, 32),
            Start(main.B,  4, 12, 20, 28, 36),
            Start(flute.A, 24, 32, 40, 48),
            Start(flute.B, 28, 36, 44, 52),
        ]);

        // An exit sets the counter to 64 once its cues have acted. Leaving at 48 thus leads to 65
        // and 66 in the next two measures, and at 66 the intro's row 0 sounds at once. Rows 44 and
        // 52 are no exits, so the flute still starts there while the change waits.
        ExplorationToBattle = new(
        [
            .. FluteClips(33),
            Give(main.A, () => phrases[random_1], 5, 13),
            Give(main.B, () => phrases[random_2], 9, 17),
            Give(bridge.A, () => transitions[IntoBattle], [.. QuietExits, .. FluteExits]),
            Give(bridge.B, () => transitions[FluteIntoBattle], FluteExits),
            Do(() => bridge.A.Volume = Quiet, QuietExits),
            Volume(bridge, WithFlute, FluteExits),

            Start(flute.B,  44, 52),
            Start(bridge.A, [.. QuietExits, .. FluteExits]),
            Start(bridge.B, FluteExits),
        ]);

        BattleIntro = new(
            Volume(main, Full, 0),
            Give(main, () => transitions[Intro], 0),
            Start(main.A, 0),
            Start(main.B, 2));

        // Shared by both battle timelines, so the old mood goes on while an exit is awaited. The
        // starts of battle.A are left to the loop, because its rows 4 to 28 are exits, where
        // bridge.A sounds instead.
        Cue[] fighting =
        [
            Give(battle.A, () => fight[2], 7),
            Give(battle.B, () => fight[3], 9),
            Give(battle.A, () => fight[6], 19, 27),
            Give(main.B, () => fight[7], 29),
            Start(battle.B, 2, 6, 10, 14, 18, 22, 26),
            Start(main.B,   30),
        ];

        BattleLoop = new(
        [
            Give(battle.A, () => fight[0], 0),
            Give(battle.B, () => fight[1], 0),
            Give(battle.A, () => fight[4], 15, 23),
            Give(battle.B, () => fight[5], 17, 21, 25),
            Start(battle.A, 0, 4, 8, 12, 16, 20, 24, 28),
            .. fighting,
        ]);

        // Row 67 carries the opening itself: the player turns to exploration there after Explore
        // has had its turn, then counts on to 1, so row 0 of the exploration timeline is passed
        // over.
        BattleToExploration = new(
        [
            Give(main.B, () => transitions[Intro], 2),
            Give(battle.A, () => fight[4], 15),
            Give(battle.A, () => fight[7], 23),
            Give(battle.B, () => fight[7], 17, 21, 25),
            .. fighting,

            Give(bridge.A, () => transitions[BackToExploration], [2, .. BattleExits]),
            Do(() => bridge.A.Volume = Full, BattleExits),
            Start(bridge.A, BattleExits),
            .. Opening(ExplorationFollows),
        ]);

        void DrawFirst() => random_1 = random.Below(Phrases);
        void DrawSecond() => random_2 = random.Below(Phrases);
    }

    /// <summary>
    /// These are properties, not static fields, so the initialisers of the exit rows above do not
    /// depend on the order of declaration.
    /// </summary>
    private static int[] QuietExits => [0, 4, 8, 12, 16, 20, 24];
    private static int[] FluteExits => [28, 32, 36, 40, 48, 56];
    private static int[] BattleExits => [4, 8, 12, 16, 20, 24, 28, 32];

    private static Cue Volume(VoicePair pair, float volume, params int[] rows) =>
        Do(() => pair.A.Volume = pair.B.Volume = volume, rows);
}
