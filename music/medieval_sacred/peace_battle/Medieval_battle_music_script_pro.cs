using static Mosswick.Music.BattleTimelines;
using static Mosswick.Music.PeaceTimelines;

namespace Mosswick.Music;

/// <summary>
/// One medieval piece in two moods and three structures. A change of mood never cuts the music: the timeline plays on to
/// its next exit, and a transition leads into the other mood.
/// </summary>
public sealed class Medieval_battle_music_script_pro : MusicPlayer
{
    public SceneObject? Player, Enemy1, Enemy2, Enemy3, Enemy4;
    public int trigger_sensitivity;
    public bool use_player_distance;
    public float nearest_enemy;

    /// <summary>The timeline that runs, and the change that waits for its exit or is under way.</summary>
    public bool Peace, Battle, Battle_start_transition, Battle_end_transition;

    private const int Structures = 3;
    private const float SecondsPerBeat = 0.42857143f;

    private readonly MeasureClock clock = new();

    private PeaceBattleBand band = null!;
    private MoodTimeline[] peaceTimelines = [], battleTimelines = [];
    private BattleEntry[] battleEntries = [];
    private int i;

    public bool PlayPeace_bool { get; private set; }
    public bool PlayBattle_bool { get; private set; }

    /// <summary>Which of the three arrangements both moods are played in.</summary>
    public int structure { get; private set; }

    public void Peace_onClick() => (PlayPeace_bool, PlayBattle_bool) = (true, false);

    public void Battle_onClick() => (PlayPeace_bool, PlayBattle_bool) = (false, true);

    public void Stop_onClick() => (PlayPeace_bool, PlayBattle_bool) = (false, false);

    protected override void BeforeFirstFrame()
    {
        Peace = Battle = false;
        ClearTransitions();

        band = new PeaceBattleBand(LoadBank, () => AddSource(), Random);
        band.SetRandom();
        band.FixedAudioInitialisation();
        peaceTimelines = [PlayPeace1(band), PlayPeace2(band), PlayPeace3(band)];
        battleTimelines = [PlayBattle1(band), PlayBattle2(band), PlayBattle3(band)];
        battleEntries = [PlayStartBattle1(band), PlayStartBattle2(band), PlayStartBattle3(band)];

        clock.Start(Audio.Time);
        DrawStructure();
    }

    protected override void OnFrame()
    {
        if (!clock.IsDue(Audio.Time)) return;

        // Each step sees what the ones before it did, so an exit is followed by row 0 of its transition at once.
        if (Peace) Peace = PlayRow(peaceTimelines[structure], Battle_start_transition);
        if (Battle) Battle = PlayRow(battleTimelines[structure], Battle_end_transition);
        if (Battle_end_transition && !Battle) PlayEndBattle();
        if (Battle_start_transition && !Peace) PlayStartBattle();

        i++;
        clock.AdvanceBy(MeasureClock.BeatsPerMeasure * SecondsPerBeat);

        if (use_player_distance)
        {
            CheckDistanceToTrigger();
            DetermineAudioMood();
        }
        else
        {
            DemermineAudioMoodSimple();
        }
    }

    /// <summary>Plays the counter's row of a mood, and says whether the mood goes on.</summary>
    private bool PlayRow(MoodTimeline timeline, bool isChangePending)
    {
        if (isChangePending && timeline.Exits.Has(i))
        {
            timeline.Parting.Play(i, Audio.Time);
            i = 0;
            return false;
        }

        if (!(isChangePending && timeline.Withheld.Has(i))) timeline.Rows.Play(i, Audio.Time);
        if (i == timeline.ClearsTransitionsAt) ClearTransitions();
        if (i == timeline.LastRow)
        {
            DrawStructure();
            i = 0;
        }
        return true;
    }

    private void PlayStartBattle()
    {
        var entry = battleEntries[structure];
        entry.Rows.Play(i, Audio.Time);
        if (i != BattleEntry.LastRow) return;

        ClearTransitions();
        Battle = true;
        i = entry.JoinsAtRow;
    }

    /// <summary>
    /// The pipes take four measures to die away, the others one. If the pipes' draw picks another, that one's ending
    /// follows.
    /// </summary>
    private void PlayEndBattle()
    {
        if (structure == 0 && i == 1)
        {
            band.trans_bagpipe_loud_end.PlayAt(Audio.Time);
            band.trans_crash.PlayAt(Audio.Time);
        }
        else if (structure == 0 && i == 4)
        {
            DrawStructure();
            band.Redraw();
            ResumePeace(afterRow: 1);
        }

        if (structure != 0 && i == 1)
        {
            band.RandomReset();
            DrawStructure();
            ResumePeace(afterRow: 0);
        }
    }

    private void ResumePeace(int afterRow)
    {
        ClearTransitions();
        Peace = true;
        i = afterRow;
    }

    private void CheckDistanceToTrigger() =>
        nearest_enemy = EnemyProximity.Nearest(Player, Enemy1, Enemy2, Enemy3, Enemy4) ?? nearest_enemy;

    private void DetermineAudioMood()
    {
        if (nearest_enemy > trigger_sensitivity) AskForPeace();
        else AskForBattle();
    }

    private void DemermineAudioMoodSimple()
    {
        if (PlayPeace_bool) AskForPeace();
        else if (PlayBattle_bool) AskForBattle();
        else AskForSilence();
    }

    private void AskForPeace()
    {
        if (Battle) (Battle_start_transition, Battle_end_transition) = (false, true);
        else if (!Peace && !Battle_end_transition) Begin(out Peace, peaceTimelines);
    }

    private void AskForBattle()
    {
        if (Peace) (Battle_start_transition, Battle_end_transition) = (true, false);
        else if (!Battle && !Battle_start_transition) Begin(out Battle, battleTimelines);
    }

    private void AskForSilence()
    {
        if (Battle) Battle_end_transition = true;

        // A battle that waited for an exit of this peace would wait for ever, and block every later one.
        if (Peace) Battle_start_transition = false;
        Peace = false;
    }

    /// <summary>
    /// The counter runs while idle too, so a mood takes up its timeline wherever it stands, unless that is past the
    /// end.
    /// </summary>
    private void Begin(out bool mood, MoodTimeline[] timelines)
    {
        mood = true;
        if (i > timelines[structure].LastRow) i = 1;
        timelines[structure].Rows.JoinAt(i);
    }

    private void ClearTransitions() => Battle_start_transition = Battle_end_transition = false;

    private void DrawStructure() => structure = Random.Below(Structures);
}
